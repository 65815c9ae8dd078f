/*
 * Changes the player's name and avatar as a player would and checks what is kept. A name is stored
 * as soon as its editing ends, but a chosen avatar waits for the save button. Avatars and
 * HudAvatar search the live scene at each use, so Avatars needs the profile screen to be open, and
 * its indexes follow the order shown at that moment.
 */
using Doreruvavi;
using Engine.Rendering;
using Profile;
using Profile.UI;

namespace Playthrough.Meta;

public sealed class ProfileTests
{
    private static List<ProfileAvatarItem> Avatars => Scenes.FindAll<ProfileAvatarItem>();

    private static Sprite? HudAvatar => Scenes.Find<ProfileAvatar>()!.AvatarView.Sprite;

    [Fact]
    public void ANameAndAnAvatarSurviveARestart()
    {
        using var data = new TemporaryFolder();
        Isolated.Run(data.Path, static folder =>
        {
            using var game = new TestEngine(folder);
            game.Launch(Saves.AtLevel(2));
            var profile = game.OpenProfile();
            // A new player gets a generated name, "Player" followed by one to ten digits.
            Assert.Matches(@"^Player\d{1,10}$", profile.NameInputField.InputField.Text);
            // OfType drops avatars without a picture and Distinct those that share one, so 12
            // counts the usable, different pictures.
            Assert.Equal(12, Avatars.Select(item => item.Avatar.Sprite).OfType<Sprite>().Distinct().Count());
            Assert.True(ProfileHandler.Instance.IsNotificationsActive());

            game.Click(profile.NameInputField.EditButton);
            game.Type("Мурка");
            game.Click(Avatars[7]);
            game.CloseWith(profile.SaveButton);

            // Assert.Same compares references, so this relies on Sprite.Load returning one object
            // per path.
            Assert.Same(Sprite.Load("avatars/cat_7"), HudAvatar);
            // The notification was still on while the profile was open, and must be off once the
            // changes are saved.
            Assert.False(ProfileHandler.Instance.IsNotificationsActive());
            Assert.All(["profile_open", "change_name", "change_logo"], name => Assert.Single(game.Tracked(name)));
        });
        Isolated.Run(data.Path, static folder =>
        {
            using var game = new TestEngine(folder);
            game.Launch();

            Assert.Equal("Мурка", game.OpenProfile().NameInputField.InputField.Text);
            Assert.Equal("cat_7", Avatars.Single(item => item.Check.IsActive).Id);
            Assert.Same(Sprite.Load("avatars/cat_7"), HudAvatar);
        });
    }

    [Fact]
    public void NamesAreTrimmedFilteredAndNeverTooShort() => Isolated.Run(static () =>
    {
        using var game = new TestEngine();
        game.Launch(Saves.AtLevel(2));
        var field = game.OpenProfile().NameInputField.InputField;

        (string Typed, string Kept)[] cases =
        [
            ("  Anna B.  ", "Anna B."), ("x", "Anna B."), ("    ", "Anna B."),
            ("Zoe\u0301 😺★^7", "Zoe 7"), ("<b>Émile", "<b>Émile"),
        ];
        // The cases share one field and their order matters: "x" and the blanks are refused, so
        // the "Anna B." of the first case stays. Accepted text replaces the old name. From the
        // "Zoe" case the combining accent, emoji, star and caret are dropped, while the single
        // character É and the angle brackets survive.
        foreach (var (typed, kept) in cases)
        {
            game.Click(field);
            game.Type(typed);
            game.Press(Key.Enter);
            Assert.Equal((kept, kept), (field.Text, game.Save.ProfileData.Name));
        }

        // Pasted text must pass through the same filter as typed text, so the emoji is lost here
        // too.
        game.Platform.Clipboard = "Pasted 😺name";
        game.Click(field);
        game.Press(Key.Ctrl, Key.V);
        game.Press(Key.Enter);
        Assert.Equal("Pasted name", game.Save.ProfileData.Name);
    });

    [Fact]
    public void LeavingWithoutSavingKeepsTheNameButNotTheAvatar() => Isolated.Run(static () =>
    {
        using var game = new TestEngine();
        game.Launch(Saves.AtLevel(2));
        game.Click(game.OpenProfile().NameInputField.InputField);
        game.Type("Kim");
        // This click takes the focus from the name field, which stores "Kim", but merely selects
        // the avatar. Escape then leaves without saving, so "cat_0" remains.
        game.Click(Avatars[3]);

        game.Press(Key.Escape);
        game.WaitUntilClosed<ProfileScreen>();

        Assert.Equal(("Kim", "cat_0"), (game.Save.ProfileData.Name, game.Save.ProfileData.AvatarsData.SelectedAvatar));
    });

    [Fact]
    public void LockedAvatarsComeLastAndOpenWhenGiven() => Isolated.Run(static () =>
    {
        using var game = new TestEngine();
        game.Launch(Saves.AtLevel(2), """
            { "_profileSettings": { "_avatarsSettings": {
                "_unlockedAvatars": ["cat_0"], "_availableAvatars": ["cat_2", "cat_0", "cat_1", "cat_2"] } } }
            """);
        var profile = game.OpenProfile();
        // The unlocked cat_0 comes first, then the others in their configured order, with the
        // second cat_2 dropped.
        Assert.Equal(["cat_0", "cat_2", "cat_1"], Avatars.Select(item => item.Id));
        // Index 2 is cat_1, which is still locked, so the click has no effect and saving keeps
        // cat_0.
        game.Click(Avatars[2]);
        game.CloseWith(profile.SaveButton);
        Assert.Same(Sprite.Load("avatars/cat_0"), HudAvatar);

        RewardsHelper.GiveReward(RewardSettings.Create(EntityType.Avatar, "cat_1", 1), null);
        profile = game.OpenProfile();
        // Once given, cat_1 counts as unlocked and moves ahead of cat_2, from index 2 to index 1.
        game.Click(Avatars[1]);
        game.CloseWith(profile.SaveButton);
        Assert.Same(Sprite.Load("avatars/cat_1"), HudAvatar);
    });
}
