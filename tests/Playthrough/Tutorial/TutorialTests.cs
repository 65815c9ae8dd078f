/*
 * Plays the level tutorial on a test engine and checks the order of its steps, the hint on show
 * and the saved LevelTutorial flag, which stays true until the tutorial counts as done. Begin
 * brings a game to a chosen step, and FollowTheHand completes a slide step by copying the hand.
 * Uninterrupted, the hints run slide, slide, rotate, slide, zoom, slide. The game keeps state in
 * statics such as GameManager.Instance and Level.Current, so the playthroughs go through
 * Isolated.Run.
 */
using Doreruvavi;
using Doreruvavi.Home;

namespace Playthrough;

public sealed class TutorialTests
{
    [Fact]
    public void ANewPlayerFinishesByFollowingTheHand() => Isolated.Run(static () =>
    {
        using var game = new TestEngine();
        game.Launch();
        game.AwaitIntro();
        // Taken before anything is placed, because the strip shrinks with each placement. The four
        // names match the four calls of FollowTheHand below.
        var taught = game.Strip[..4];

        FollowTheHand(game);
        FollowTheHand(game);
        game.AwaitHint("rotate");
        game.Turn(by: new(60, 0));
        FollowTheHand(game);
        game.AwaitHint("zoom");

        // This drag does not end the step: a second later the hint and the flag are unchanged. The
        // flag is cleared once Zoom(-1) has brought the normalised zoom to 0, with one slide still
        // to come.
        game.Drag(game.LevelHud.ZoomController.Slider, by: new(0, -40));
        game.RunFor(1);
        Assert.Equal(("zoom", true), (game.Hint, game.Save.Tutorials.LevelTutorial));
        game.Zoom(-1);
        Assert.Equal((0, false), (game.Orbit.ZoomNormalized, game.Save.Tutorials.LevelTutorial));

        FollowTheHand(game);
        game.RunFor(1);
        Assert.All(taught, name => Assert.True(game.Thing(name).IsSnapped));
        Assert.Equal("none", game.Hint);
        game.Win();
        game.ClaimReward();
        game.WaitFor<LobbyScreen>();
    });

    [Fact]
    public void AMissKeepsTheHintAndObjectsPlacedEarlyAreSkipped() => Isolated.Run(static () =>
    {
        using var game = Begin();
        // Placing index 2 before index 1 keeps the lower indices right even if the list shrinks.
        // Only object 0 is left for the hand to teach, so rotate follows a single slide and zoom
        // follows rotate directly.
        var strip = game.Strip;
        game.Miss();
        game.Place(strip[2]);
        game.Place(strip[1]);
        game.Turn(by: new(80, 0));
        game.RunFor(1);

        FollowTheHand(game);
        Assert.True(game.Thing(strip[0]).IsSnapped);
        game.AwaitHint("rotate");
        game.Turn(by: new(60, 0));
        game.AwaitHint("zoom");
    });

    [Theory]
    [InlineData("slide", true)]
    [InlineData("rotate", true)]
    [InlineData("zoom", false)]
    public void WinningDuringAStepEndsTheLevelAndDropsTheHints(string step, bool comesAgain) =>
        Isolated.Run(step, comesAgain, static (step, comesAgain) =>
        {
            using var game = Begin(until: step);
            Enumerable.Reverse(game.Strip).ToList().ForEach(game.Place);
            // Stops at a new hint as well as at the result, so a step that goes on shows up by
            // name in the next assertion.
            game.RunUntil(() => game.Hint != "none" || game.Screen<ResultScreen>() != null);

            Assert.Equal(("none", comesAgain), (game.Hint, game.Save.Tutorials.LevelTutorial));
            game.ClaimReward();
            Assert.Equal(comesAgain ? "Level_02" : null, game.LevelId);
        });

    [Theory]
    [InlineData("rotate", "slide")]
    [InlineData("zoom", null)]
    public void ATutorialThatIsQuitBeforeTheZoomStartsAgain(string step, string? hintAfterwards)
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        // Disposing the engine is the quitting. The second run knows the first only through the
        // folder. A null hint stands for the lobby, which is expected after quitting at zoom
        // although no zoom was made.
        Isolated.Run(folder, step, static (folder, step) => Begin(step, folder).Dispose());
        Isolated.Run(folder, hintAfterwards, static (folder, hint) =>
        {
            using var game = new TestEngine(folder);
            game.Launch();
            if (hint == null)
                game.WaitFor<LobbyScreen>();
            else
                game.AwaitHint(hint);
        });
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void PausingHidesTheHintAndLeavingStartsTheStepsAgain() => Isolated.Run(static () =>
    {
        using var game = Begin(until: "rotate");
        var level = game.Level;
        var pause = game.OpenSettings();
        Assert.Equal("none", game.Hint);
        game.Click(pause.CloseButton);
        game.AwaitHint("rotate");

        GameManager.Instance.ExitFromLevelToMap();
        game.RunUntil(() => Level.Current != level);
        game.AwaitIntro();
        // Two slides come before rotate, so another slide hint after this one shows that the steps
        // began again from the first.
        FollowTheHand(game);
        game.AwaitHint("slide");
    });

    [Fact]
    public void HintsDuringTheStepsPlaceTheirObjectAndStrandNothing() => Isolated.Run(static () =>
    {
        using var game = Begin(until: "rotate");
        var left = game.Strip.Count;

        // The hint's flight counts as turning, and is replaced by the step's own.
        game.Click(game.HintButton);
        game.RunUntil(() => GameManager.Instance.ActionsScheduler.ActiveAction is CameraZoomTutorialAction);
        Assert.Equal(left - 1, game.Strip.Count);

        // Now the hint's flight replaces the step's.
        game.RunFor(0.3);
        game.Click(game.HintButton);
        game.AwaitHint("zoom");
        game.RunFor(1.2);
        Assert.Equal((left - 2, 1), (game.Strip.Count, game.Save.GetCurrency(Currency.LightBulbBooster)));

        // Begin placed two objects and the hints two more, which makes the four taught ones, so no
        // slide follows this zoom.
        game.Zoom(1);
        Assert.Equal(("none", false), (game.Hint, game.Save.Tutorials.LevelTutorial));
        Assert.Null(GameManager.Instance.ActionsScheduler.ActiveAction);
    });

    [Fact]
    public void AStripOfTwoGetsTwoSteps() => Isolated.Run(static () =>
    {
        using var game = new TestEngine();
        game.StartLevel(2);
        game.Save.Tutorials.LevelTutorial = true;
        new LevelTutorials(game.Orbit).Start([.. game.Level.StripObjects.Take(2)]);

        FollowTheHand(game);
        FollowTheHand(game);
        game.RunFor(1);
        Assert.Null(GameManager.Instance.ActionsScheduler.ActiveAction);
    });

    /// <summary>Plays the tutorial, with three hint boosters in stock, up to the first step that shows that hint.</summary>
    private static TestEngine Begin(string until = "slide", string? dataFolder = null)
    {
        var game = new TestEngine(dataFolder);
        var save = Saves.AtLevel(1, hints: 3);
        save.Tutorials.LevelTutorial = true;
        game.Launch(save);
        game.AwaitIntro();
        game.AwaitHint("slide");
        // With zoom as the goal this places two objects, turns, places a third and stops. The
        // caller has to dispose the returned engine.
        while (game.Hint != until)
        {
            if (game.Hint == "rotate")
                game.Turn(by: new(60, 0));
            else
                game.Place(game.Strip[0]);

            game.RunUntil(() => game.Hint != "none");
        }

        return game;
    }

    /// <summary>Watches one slide of the hand, and drags the mouse along the very same path.</summary>
    private static void FollowTheHand(TestEngine game)
    {
        game.AwaitHint("slide");
        game.RunFor(1);
        var hand = game.Hints.SlideTutorial.HandImage;
        // Waiting for full transparency first skips a slide already under way. The hand is at the
        // start of its path when it begins to appear and at the end when it begins to fade, so
        // those two moments give the drag its ends.
        game.RunUntil(() => hand.Alpha == 0);
        game.RunUntil(() => hand.Alpha > 0);
        var from = hand.UiRect.LocalToScreen(default);
        game.RunUntil(() => hand.Alpha == 1);
        game.RunUntil(() => hand.Alpha < 1);

        var left = game.Strip.Count;
        game.Drag(from, hand.UiRect.LocalToScreen(default));
        Assert.True(game.Strip.Count == left - 1, $"Following the hand did not place '{game.Strip[0]}'.");
    }
}
