/*
 * Exercises the screen stack of UIScreenLayout from showing to closing, with a small Question
 * screen as its subject. Start builds the application, picks the screen manager and registers the
 * scene under the name Question; the tests then call Question.Show and step frames until the scene
 * has loaded. Question hands its answer to Close, from its button or from the back key, and that
 * text reaches the callback given to Show. The screen manager, the scene registry and the clock
 * are static, so the test bodies run inside Isolated.
 */
using Engine.UI;
using VeltoTools.UI;

namespace VeltoTools.Tests.UI;

public sealed class ScreenTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheTopScreenGetsThePointerAndTheBackKey(bool builtIn) => Isolated.Run(builtIn, static builtIn =>
    {
        using var app = Start(builtIn);
        List<string> answers = [];
        foreach (var text in (string[])["first", "second", "third"])
            Question.Show(parameters: text, answers.Add);

        app.Step(2);
        // Each newer screen gets the next order and a plane distance 10 smaller, while FindScreen
        // returns the oldest of the three.
        Assert.Equal([(1, 900), (2, 890), (3, 880)], Stack());
        Assert.Equal("first", UIScreenLayout.FindScreen<Question>()!.Text);

        // The click lands on the third screen, which is on top. Once that one is closed the back
        // key goes to the second, so a single Question scene stays loaded.
        app.Click("Yes");
        app.Press(Key.Escape);
        app.Step();

        Assert.Equal(["third: yes", "second: back"], answers);
        Assert.Single(Scenes.Loaded, scene => scene.Name == nameof(Question));
    });

    [Fact]
    public void AScreenTellsOfItsLifeInOrderAndClosesOnce() => Isolated.Run(static () =>
    {
        using var app = Start();
        List<string> story = [];
        UIScreenLayout.ScreenLoaded += type => story.Add($"loaded {type.Name} {app.TakeFeedback()}");
        UIScreenLayout.ScreenClosing += type => story.Add($"closing {type.Name}");
        // The count is read inside the callback: 0 means that the screen has left the stack before
        // its result is delivered.
        Action<string> closed = result => story.Add($"result {result} {UIScreenLayout.Screens.Count}");
        Question.Show(closed, showTransitShadow: false, () => story.Add("transit"), shown =>
        {
            story.Add($"shown {shown.Interactable}");
            shown.ScreenClosing += closing => story.Add($"own closing {closing.Interactable}");
        });
        app.Step(2);

        var screen = UIScreenLayout.FindScreen<Question>()!;
        // From here the screen takes no input, so the click on Yes adds no result to the story,
        // yet Close still works once.
        screen.ClosingStarted();
        app.Click("Yes");
        screen.Close("once");
        var error = Assert.Throws<InvalidOperationException>(() => screen.Close("twice"));
        Assert.EndsWith("Question' is already closed.", error.Message);
        app.Step(2);

        Assert.Equal(
            ["transit", "shown True", "loaded Question RigidImpact", "own closing False", "closing Question", "result once 0"],
            story);
        Assert.Equal(ScreenState.Closed, screen.State);
    });

    [Fact]
    public void ReloadingReopensTheSameSceneAfterTheOldScreenIsGone() => Isolated.Run(static () =>
    {
        using var app = Start();
        Scenes.Register("Locked", () => Question.Build(lockedOrder: 50));
        List<string?> story = [];
        Question.Show("Locked", "old", story.Add);
        app.Step(2);

        // The old screen closes without an answer, so its callback gets null before the new one is
        // shown. No scene name is passed here, and the screen still reopens in Locked.
        Question.ReloadAndShow("new", shownCallback: screen => story.Add($"{screen.Text} in {screen.Owner.Scene}"));
        app.Step(4);
        Question.Show(parameters: "above");
        app.Step(2);

        Assert.Equal([null, "new in Locked"], story);
        // The locked screen keeps its order of 50 and the next one continues at 51. The distance
        // drops by 500 between them, not by 10 as between unlocked screens.
        Assert.Equal([(50, 900), (51, 400)], Stack());
    });

    [Theory]
    [InlineData("Question", false, null)]
    [InlineData("Nowhere", false, "'Nowhere'")]
    [InlineData("Nowhere", true, "Failed to load scene 'Nowhere'")]
    [InlineData("Nested", false, "Missing component derived from UIScreen on scene 'Nested'.")]
    public void TheTransitShadowCoversTheLoadAndAlwaysLifts(string scene, bool builtIn, string? error) =>
        Isolated.Run(scene, builtIn, error, static (scene, builtIn, error) =>
        {
            using var app = Start(builtIn);
            Scenes.Register("Nested", () => new SceneObject("Root") { Question.Build() });
            var shadow = HudManager.Instance.Shadow;
            var (isLoading, isShown) = (false, false);
            // With game time stopped, the shadow still has to close and lift.
            Clock.Scale = 0;

            Question.Show(scene, "", null, showTransitShadow: true, () => isLoading = true, _ => isShown = true);
            app.RunFor(0.65);
            // After 0.65 s the cover is complete and the loading callback has not run yet. At 1.4
            // s the shadow must be gone, even when the load has failed.
            Assert.Equal((1, true, false), (shadow.Coverage, shadow.Shadow.IsEnabled, isLoading));
            app.RunFor(0.75);

            Assert.Equal((0, false, error is null), (shadow.Coverage, shadow.Shadow.IsEnabled, isShown));
            if (error is not null)
                app.ExpectError(error);
        });

    private static IEnumerable<(int, float)> Stack() =>
        UIScreenLayout.Screens.Select(screen => (screen.Order, screen.PlaneDistance));

    private static UiApp Start(bool builtIn = false)
    {
        var app = new UiApp();
        // The UiApp constructor has already set the addressable manager, so this replacement must
        // come after it.
        if (builtIn)
            UIScreenLayout.ScreenManager = new BuiltInScreenManager();
        Scenes.Register(nameof(Question), () => Question.Build());
        return app;
    }

    private sealed class Question : UIScreen<Question, string, string>
    {
        public string? Text { get; private set; }

        /// <summary>
        /// A given order becomes the canvas order and also locks it; null starts at 0 and leaves
        /// the order to the stack.
        /// </summary>
        public static SceneObject Build(int? lockedOrder = null) => new UiObject(nameof(Question))
        {
            new Canvas { SortingOrder = lockedOrder ?? 0 },
            new CanvasGroup(),
            new UiObject("Yes", Place.Center(200, 100)) { new Image(), new Button() },
            new Question { LockSortingOrder = lockedOrder is not null },
        };

        public override void OnBackButtonPressed(IBackButtonPressedEventArgs args) => Close($"{Text}: back");

        protected override void OnLoaded(string parameters)
        {
            Text = parameters;
            base.OnLoaded(parameters);
            // Text is read at the moment of the click, so the answer names its screen, as in
            // "third: yes".
            Owner.FindBelow<Button>()!.Clicked += () => Close($"{Text}: yes");
        }
    }
}
