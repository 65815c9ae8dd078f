/*
 * Quits the game at a chosen moment and compares the save file with what had been earned by then.
 * The case number is an index into Stops. Reach brings a fresh game to the place where the stop
 * begins, and the stop's own GoOn takes it the rest of the way. Run then sends the quit request,
 * disposes the engine and only afterwards reads the file.
 */
using Doreruvavi;
using Doreruvavi.Home;

namespace Robustness;

/// <summary>Closes the window on each screen and between screens: no error is logged, and what was earned is saved.</summary>
internal sealed class Closings() : Campaign("close", Stops.Length)
{
    private const int StartingLevel = 8;
    private const int StartingCoins = 100;

    /// <summary>
    /// One case for each entry, so the array's length is also the campaign's long count. Inserting
    /// a stop renumbers those after it, and ShortCampaigns needs a larger count to reach the last
    /// ones.
    /// </summary>
    private static readonly Stop[] Stops =
    [
        new("the first frame", Begin.BeforeLaunch, _ => { }),
        new("the splash", Begin.BeforeLaunch, game => game.RunUntil(() => GameSaveData.Instance is not null)),
        new("the fading splash", Begin.BeforeLaunch, game => game.RunUntil(() => game.Screen<LobbyScreen>() is not null)),
        new("the lobby", Begin.InLobby, _ => { }),
        new("a screen that is opening", Begin.InLobby, game => game.Click(GameHudManager.Instance.SettingsButton)),
        new("the settings", Begin.InLobby, game => game.OpenSettings()),
        new("the languages", Begin.InLobby, game => OpenLanguages(game)),
        new("the language alert", Begin.InLobby, game =>
        {
            var list = OpenLanguages(game);
            game.Click(game.Language("ru"));
            game.Open<LocalizationAlertScreen>(list.ConfirmButton);
        }),
        new("the profile", Begin.InLobby, game => game.OpenProfile()),
        new("the catalog", Begin.InLobby, game => game.OpenCatalog()),
        new("a room's picture", Begin.InLobby, game =>
        {
            game.OpenCatalog();
            game.OpenRoom(1);
        }),
        new("the transition", Begin.InLobby, game =>
        {
            game.Click(game.WaitFor<LobbyScreen>().PlayButton);
            // Stops as soon as the lobby is gone, without waiting for the level's intro.
            game.RunUntil(() => game.Screen<LobbyScreen>() is null);
        }),
        new("the tutorial", Begin.InLobby, game =>
        {
            // The flag is set before Play, so that it already holds when the level starts.
            game.Save.Tutorials.LevelTutorial = true;
            game.Play();
            game.AwaitHint("slide");
        }),
        new("a drag", Begin.InLevel, game => game.Carry(game.Strip[0], to: game.ScreenCentre)),
        new("the pause screen", Begin.InLevel, game => game.OpenSettings()),
        new("the booster offer", Begin.InLevel, game => game.Open<BoosterBuyPopup>(game.HintButton)),
        new("the refill offer", Begin.InLevel, game => game.LoseEveryLife()),
        new("the restart question", Begin.InLevel, game => game.Open<LevelRestartPopup>(game.LoseEveryLife().RestartButton)),
        new("a video for lives", Begin.InLevel, game =>
        {
            game.Click(game.LoseEveryLife().SubmitRewardedButton);
            game.RunFor(1);
        }),
        new("an interstitial on the way home", Begin.InLevel, game =>
        {
            game.Platform.Advance(200);
            game.Click(game.OpenSettings().HomeButton);
            // Ends while the advertisement is still showing, so the quit request arrives during
            // it.
            game.RunUntil(() => game.ShowsAdvertisement);
        }),
        new("the last flight", Begin.InLevel, game => game.Level.AutoComplete(), IsWon: true),
        new("the result", Begin.OnResult, _ => { }),
        new("the flying reward", Begin.OnResult, game => game.Click(game.Screen<ResultScreen>()!.GetRewardButton), Earned: 100),
        new("a video that has paid but is still open", Begin.OnResult, game =>
        {
            // The video is left open on purpose: the 200 coins must be in the save although nobody
            // has closed it.
            game.Click(game.Screen<ResultScreen>()!.GetExtraRewardButton);
            game.RunFor(6);
        }, Earned: 200),
    ];

    /// <summary>
    /// The order matters: Reach compares with &gt;=, so each place includes the steps of those
    /// before it.
    /// </summary>
    private enum Begin
    {
        /// <summary>
        /// The launch has begun here too, but Reach has not let it settle, so the stop can choose
        /// its own moment of it.
        /// </summary>
        BeforeLaunch,
        InLobby,
        InLevel,
        OnResult,
    }

    public override void Run(Cases cases)
    {
        var stop = Stops[cases.Take()];
        Notes.Doing(stop.Name);
        using var folder = new TemporaryFolder();
        // The inner block disposes the game before the save is read, so whatever is written on the
        // way out counts.
        using (var game = new TestEngine(folder.Path))
        {
            Reach(game, stop.From);
            stop.GoOn(game);
            game.Play(new PlatformEvent(PlatformEventKind.QuitRequested));
            Assert.True(Lifecycle.IsQuitRequested);
        }

        var stored = Saves.Read(folder[GameSaveData.FileName]);
        // A win counts from the moment it happens, even if the result screen has not come. "The
        // last flight" therefore expects level 9 with 100 coins, and "the flying reward" level 9
        // with 200. CurrentLevel counts from 0, hence the 1 added to it below.
        var level = stop.From == Begin.OnResult || stop.IsWon ? StartingLevel + 1 : StartingLevel;
        Assert.Equal((level, StartingCoins + stop.Earned), (stored.RoadmapSaveData.CurrentLevel + 1, stored.GetMoney()));
        Notes.Saw($"closed on {stop.Name}");
    }

    private static void Reach(TestEngine game, Begin place)
    {
        var save = Saves.AtLevel(StartingLevel, StartingCoins);
        save.RoadmapSaveData.UserDesigns.Add(new("Level_01", new()));
        game.BeginLaunch(save);
        if (place >= Begin.InLobby)
            game.Settle();

        if (place >= Begin.InLevel)
        {
            game.Play();
            game.AwaitIntro();
        }

        // By now the level is won but its reward is not taken, so "the result" expects the
        // starting coins.
        if (place >= Begin.OnResult)
        {
            game.Level.AutoComplete();
            game.WaitFor<ResultScreen>();
            game.RunFor(0.6);
        }
    }

    private static LocalizationSelectScreen OpenLanguages(TestEngine game)
    {
        game.OpenSettings();
        return game.OpenLanguages();
    }

    /// <param name="IsWon">Whether the level is won by then, though its result has not come.</param>
    private sealed record Stop(string Name, Begin From, Action<TestEngine> GoOn, int Earned = 0, bool IsWon = false);
}
