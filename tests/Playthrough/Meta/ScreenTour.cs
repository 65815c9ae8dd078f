/*
 * Steers one game through its screens in one language and collects what is wrong with their texts.
 * Tutorial launches the game and must come first; Lobby and Level then go on from the state that
 * the stage before them left. Stop waits for a screen, lets it settle and calls Inspect, which
 * adds the open screens to Seen and the verdicts of FaultOf to Faults. A fault doesn't end the
 * tour, so the caller judges both sets at the end.
 */
using System.Text.RegularExpressions;
using Doreruvavi;
using Doreruvavi.Home;
using Engine.UI;
using VeltoTools.Localization;
using VeltoTools.UI;

namespace Playthrough.Meta;

/// <summary>Leads a new player through all screens, and at each stop notes what is wrong with the texts.</summary>
internal sealed class ScreenTour(DrawingEngine game, string language)
{
    /// <summary>A text that has to shrink below this share of its size is too long for its place.</summary>
    private const float LeastShare = 0.6f;

    /// <summary>
    /// A set reports a text once even if it is seen at many stops, and the sorting keeps the
    /// report's order stable.
    /// </summary>
    public SortedSet<string> Faults { get; } = [];

    /// <summary>
    /// Inspect fills this, so a screen that opens and closes between two inspections doesn't count.
    /// </summary>
    public HashSet<Type> Seen { get; } = [];

    public void Tutorial()
    {
        // The third level is hard so that the lobby, reached with level 2 as the next one, also
        // shows the mark for a hard level.
        game.BeginLaunch(remoteConfig: """
            { "_levelsSettings": {
                "_levels": [{ "Id": "Level_01" }, { "Id": "Level_02" }, { "Id": "Level_03", "Difficulty": 2 }] } }
            """);
        game.Step(2);
        Inspect("splash");
        game.AwaitIntro();
        foreach (var (step, name) in game.Strip.Index())
        {
            game.RunFor(2.5);
            // The first four steps are inspected before and after their piece is placed. The
            // remaining pieces are just placed, to finish the level.
            if (step < 4)
                Inspect($"tutorial_{step}");

            game.Place(name);
            if (step >= 4)
                continue;

            game.RunFor(2.5);
            Inspect($"tutorial_{step}_done");
            game.Turn(by: new(20, 0));
            // The zoom alternates between 1 and -1, so the four steps cancel out.
            game.Zoom(step % 2 == 0 ? 1 : -1);
        }

        Stop<ResultScreen>("result", seconds: 2);
        game.ClaimReward();
    }

    public void Lobby()
    {
        Stop<LobbyScreen>("lobby", seconds: 2);
        game.OpenCatalog();
        Inspect("catalog");
        var room = game.OpenRoom(1);
        Inspect("room");
        game.CloseWith(room.ScreenshotPreviewHandler.CloseButton);
        game.Click(game.Tab(SectionType.Map));
        game.WaitUntilClosed<WorksCatalogScreen>();

        var profile = game.OpenProfile();
        Inspect("profile");
        game.CloseWith(profile.CloseButton);

        var settings = game.OpenSettings();
        Inspect("settings");
        game.CloseWith(settings.CloseButton);
    }

    public void Level()
    {
        game.Play();
        // The launch used no prepared save, so the offer of a free booster is still open and comes
        // up before the intro.
        Dismiss(Stop<BoosterBuyPopup>("free_booster").ForceClose);
        game.AwaitIntro();
        Inspect("level");

        var pause = game.OpenSettings();
        Inspect("pause");
        game.CloseWith(pause.CloseButton);

        foreach (var booster in Scenes.FindAll<BoosterButton>())
        {
            game.Click(booster.Button);
            Dismiss(Stop<BoosterBuyPopup>($"buy_{booster.BoosterType}").ForceClose);
        }

        // A piece dropped far from every ghost costs a life, and losing the last one brings up the
        // refill popup. The loop ends only because such a drop is a mistake.
        while (game.Lives > 0)
            game.DragFromStrip(game.Strip[0], to: game.FarFromEveryGhost);

        var refill = Stop<LivesRefillPopup>("refill");
        game.Click(refill.RestartButton);
        // The restart is cancelled, since the tour still needs the refill popup underneath for its
        // video.
        game.CloseWith(Stop<LevelRestartPopup>("restart").CancelButton);
        game.RunFor(0.5);
        game.Click(refill.SubmitRewardedButton);
        game.RunFor(1);
        Inspect("video");
        game.RunFor(5);
        Inspect("video_done");
        game.WatchVideo();
        game.WaitUntilClosed<LivesRefillPopup>();
    }

    public void ScreensWithoutAWayIn()
    {
        OutOfTimePopup.Show(new OutOfTimePopup.Input
        {
            ExtraTimeData = new() { ExtraTimeValue = 30, IsRewardedAvailable = true },
        });
        // One popup type serves three stages, so waiting for the type can't tell them apart. The
        // time does: the first stage is inspected after 0.8 seconds, "continue" half a second
        // later, and "try_again" after the close button.
        game.RunFor(0.8);
        Inspect("out_of_time");
        var outOfTime = Stop<OutOfTimePopup>("continue");
        game.Click(Scenes.Find<ContinueView>()!.CloseButton);
        Stop<OutOfTimePopup>("try_again");
        Dismiss(outOfTime.ForceClose);

        StartScreen.Show(new StartScreen.Input { Level = 12 });
        var start = Stop<StartScreen>("start");
        Dismiss(() => start.Close());
    }

    /// <summary>Changes to another language and back, so that the alert is seen in this one.</summary>
    public void Languages()
    {
        game.OpenSettings();
        // A German tour goes to English and then back to German; the English tour uses German as
        // its detour.
        foreach (var name in new[] { language == "en" ? "de" : "en", language })
        {
            var list = game.OpenLanguages();
            game.Click(game.Language(name));
            // In the first round the list is still in the tour's language and gets a picture. In
            // the second it is in the other language, so it is inspected without one.
            Inspect(name == language ? null : "languages");
            var alert = game.Open<LocalizationAlertScreen>(list.ConfirmButton);
            // The alert appears in the language just chosen, so the tour's own version comes up in
            // the second round, the reverse of the list.
            Inspect(name == language ? "language_changed" : null);
            game.CloseWith(alert.OkButton);
        }

        Inspect(null);
    }

    private T Stop<T>(string name, double seconds = 0.5)
        where T : UIScreen
    {
        var screen = game.WaitFor<T>();
        game.RunFor(seconds);
        Inspect(name);
        return screen;
    }

    private void Dismiss(Action close)
    {
        // The second afterwards lets the screen finish closing before the next step looks for
        // controls.
        close();
        game.RunFor(1);
    }

    private void Inspect(string? picture)
    {
        Seen.UnionWith(UIScreenLayout.Screens.Select(screen => screen.GetType()));
        foreach (var label in Scenes.FindAll<Label>())
        {
            if (FaultOf(label) is { } fault)
                Faults.Add($"'{label.Text}' {fault}");
        }

        if (picture is not null)
            game.Screenshot($"{language}_{picture}");
    }

    // Only Russian has other letters than English, which give away a text that was written into the code.
    private static bool IsUntranslated(Label label) =>
        Regex.IsMatch(label.Text, "[A-Za-z]{3}")
        && label.Owner.FindAbove<TextField>() is null
        && label.Owner.FindAbove<LocalizationListItem>() is null;

    /// <summary>
    /// The first matching case wins, so a raw key is reported as a key even if it overflows too.
    /// Empty texts can't overflow or shrink. For a label of size 40 the limit is 24: fitted to 20
    /// it is a fault, fitted to 30 it passes. The Russian test asks for the current culture rather
    /// than the tour's, because Languages switches away for a while.
    /// </summary>
    private static string? FaultOf(Label label) => label switch
    {
        _ when label.Text.Contains("_key") => "is a key",
        _ when label.Text.Contains('{') => "has an empty placeholder",
        _ when LocalizationService.Instance.CurrentCultureName == "ru" && IsUntranslated(label) => "is not in Russian",
        { Text: not "", Overflows: true } => "overflows",
        { Text: not "" } when label.FittedSize < label.Size * LeastShare => $"shrinks from {label.Size} to {label.FittedSize}",
        _ => null,
    };
}
