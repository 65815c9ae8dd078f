/*
 * Each test takes one language, builds an engine with Speaking, brings the game to a state worth
 * checking and calls Look there. Look saves a picture if the engine can draw and then examines the
 * labels in the scene. The waits before Look matter, because a popup has to be open and settled
 * before its labels can be judged.
 */
using System.Globalization;
using Doreruvavi;
using Doreruvavi.Scenes;
using Engine.UI;

namespace Playthrough;

/// <summary>Walks through everything that opens over a level, checks that its words fit, and keeps pictures of it.</summary>
public sealed class PopupLookTests
{
    /// <summary>How far a text may shrink before it looks out of place.</summary>
    private const float SmallestShare = 0.7f;

    /// <summary>
    /// Feeds all three theories, so a language added here is run through each of them.
    /// </summary>
    public static TheoryData<string> Languages => ["en", "de", "es", "fr", "it", "pt", "ru"];

    [Theory]
    [MemberData(nameof(Languages))]
    public void TheTutorialFits(string language) => Isolated.Run(language, static language =>
    {
        using var game = Speaking(language);
        game.Launch();
        game.AwaitIntro();
        // The order of the tutorial's steps. Each step waits for its own hint and is then finished
        // with the matching gesture, since the next hint only follows that.
        foreach (var (step, hint) in ((string[])["slide", "slide", "rotate", "slide", "zoom", "slide"]).Index())
        {
            game.AwaitHint(hint);
            game.RunFor(1.2);
            Look(game, $"tutorial-{step + 1}-{language}");
            if (hint == "slide")
                game.Place(game.Strip[0]);
            else if (hint == "rotate")
                game.Turn(by: new(60, 0));
            else
                game.Zoom(1);
        }
    });

    [Theory]
    [MemberData(nameof(Languages))]
    public void ThePopupsFit(string language) => Isolated.Run(language, static language =>
    {
        using var game = Speaking(language);
        game.Launch(Saves.AtLevel(2, coins: 340, offersFreeBoosters: true));
        game.Play();
        var gift = game.AwaitBoosterOffer();
        Look(game, $"gift-{language}");
        // The gift leaves the freeze stock empty, which is why the freeze button opens an offer
        // next.
        game.Click(gift.ClaimButton);
        game.RunFor(2);

        game.Click(game.FreezeButton);
        var offer = game.AwaitBoosterOffer();
        Look(game, $"booster-{language}");
        game.Click(offer.SubmitButton);
        game.RunFor(1);
        game.Click(game.FreezeButton);
        game.RunFor(0.8);
        // A deliberate miss while the ice lies on the hearts, so that the picture shows the hit.
        game.DragFromStrip(game.Strip[0], to: game.FarFromEveryGhost);
        Look(game, $"ice-{language}");

        var refill = game.LoseEveryLife();
        Look(game, $"lives-{language}");
        game.Click(refill.RestartButton);
        game.WaitFor<LevelRestartPopup>();
        Look(game, $"restart-{language}");
    });

    [Theory]
    [MemberData(nameof(Languages))]
    public void TheTimedLevelPiecesFit(string language) => Isolated.Run(language, static language =>
    {
        using var game = Speaking(language);
        game.StartLevel(2);
        var timer = LevelTimer.Template.Spawn(game.LevelHud.Transform);
        // Moves the timer up, and the announcer below it to 400, so that the pieces do not cover
        // each other.
        timer.UiRect.Offset = new(0, 620);
        timer.StartTimer(75, 10, null, null);
        timer.SetTimerProgressbar(0.6f, withAnimation: false);
        var announcer = Cheers.Announcer.Spawn(game.LevelHud.Transform);
        announcer.UiRect.Offset = new(0, 400);
        announcer.ShowBad();
        var goodJob = Cheers.GoodJob.Spawn(game.LevelHud.Transform);
        goodJob.ShowGoodJob();
        goodJob.ShowSmiles();
        goodJob.PlayConfetti();
        game.Hints.Shade.ShowBindedToRectTransform(timer.Transform);
        game.Hints.ClickTutorial.ShowBindedToUiObject(timer.Transform);
        game.RunFor(0.9);
        Look(game, $"shade-{language}");
        // Hides the hints without a fade, so the cheers can be pictured in the same frame without
        // the shade over them.
        game.Hints.HideAllImmediate();
        Look(game, $"cheers-{language}");
        game.RunFor(2);

        var extraTime = new ExtraTimeData { Price = new() { Value = 120 }, ExtraTimeValue = 30, IsRewardedAvailable = true };
        OutOfTimePopup.Show(new OutOfTimePopup.Input { ExtraTimeData = extraTime });
        // A fixed second catches the popup's opening, while the WaitFor after the picture brings
        // it to the offer.
        game.RunFor(1);
        Look(game, $"time-up-{language}");
        var popup = game.WaitFor<OutOfTimePopup>();
        Look(game, $"time-offer-{language}");
        // Declining the offer moves the same popup on to its try-again stage, so it is waited for
        // a second time.
        game.Click(popup.Owner.FindBelow<ContinueView>()!.CloseButton);
        game.WaitFor<OutOfTimePopup>();
        Look(game, $"time-again-{language}");
    });

    private static TestEngine Speaking(string language)
    {
        // Only English, German and Russian are drawn. The other languages run without pictures but
        // go through the same text checks.
        return language is "en" or "de" or "ru" ? new DrawingEngine(configure: Speak) : new TestEngine(configure: Speak);

        // Copies the machine's description with another culture. It is handed over as configure so
        // that the language is set before Launch.
        void Speak(HeadlessPlatform platform) => platform.Machine = platform.Machine with { Culture = new CultureInfo(language) };
    }

    private static void Look(TestEngine game, string name)
    {
        (game as DrawingEngine)?.Screenshot(name);
        foreach (var label in Scenes.FindAll<Label>())
        {
            // A text that still ends in "_key" is a lookup key that found no translation, as
            // "oops_key" would be in place of "Oops!".
            Assert.False(label.Text.EndsWith("_key"), $"'{label.Text}' has no translation.");
            // A label of size 40 may shrink to 28 but no further, and must not overflow even then.
            Assert.False(label.Overflows || label.FittedSize < label.Size * SmallestShare, $"'{label.Text}' does not fit.");
        }
    }
}
