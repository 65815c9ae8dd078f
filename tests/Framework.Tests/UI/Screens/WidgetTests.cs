/*
 * Tests small UI widgets by letting time pass: counting numbers, a loading overlay, spinners and
 * dots, safe areas, a list of copies, and the application splash with its loading bar. A test
 * spawns or adds a widget to the shared engine, advances it with Step, RunFor or RunUntil, and
 * then compares text, position or activity. Expected values come from the default 540 by 960
 * screen, or from the screen size that the test sets itself. Durations passed to RunFor add up
 * within a test, so changing one shifts the moments checked after it.
 */
using Engine.UI;
using VeltoTools.UI;

namespace VeltoTools.Tests.UI;

public sealed class WidgetTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so the cases do not share this
    /// engine, and Dispose ends it after each one.
    /// </summary>
    private readonly TestEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void ANumberCountsWhileTheGameIsPausedUntilItIsSet()
    {
        var number = _engine.Spawn(new UIIntTextValue { Text = new(), Prefix = "x" });
        Clock.Scale = 0;

        number.SetValue(1000, 1);
        _engine.RunFor(0.5);
        // An even count would stand at 500 after half a second, so this range shows that the
        // number races ahead and slows towards its end.
        Assert.InRange(number.Value, 900, 999);
        // A duration of zero must also end the running count, which would otherwise go on towards
        // 1000 during the next second.
        number.SetValue(1500, 0);
        _engine.RunFor(1);
        Assert.Equal("x1500", number.Text.Text);

        number.CustomFormatter = new SINumberFormatter();
        Assert.Equal("x" + new SINumberFormatter().FormatNumber(1500, 1), number.Text.Text);
        // The later assignment decides: CustomFormatter changes the text at once, and setting
        // Formatter after it brings the plain x1500 back.
        number.Formatter = NumberFormatterType.Custom;
        Assert.Equal("x1500", number.Text.Text);
    }

    [Fact]
    public void AFractionArrivesWithTheNextFrameEvenWithoutADuration()
    {
        var number = _engine.Spawn(new UIFloatTextValue { Text = new(), Formatter = NumberFormatterType.SI });

        // AnimateTo does not write the value itself, so the number still reads 0 until a frame has
        // passed.
        number.AnimateTo(2500, 0);
        Assert.Equal(0, number.Value);
        _engine.Step();

        Assert.Equal(new SINumberFormatter().FormatNumber(2500f, 1), number.Text.Text);
    }

    [Fact]
    public void AnOverlayStaysForItsMinimumTimeAndANewActivationKeepsItUp()
    {
        var overlay = _engine.Spawn(new OverlayLoadingController());
        overlay.Activate();
        _engine.RunFor(0.5);
        overlay.Deactivate();
        _engine.RunFor(1);
        // The earlier Deactivate has left the overlay up. This activation at 1.5 s must keep that
        // request from hiding it, so it is still active at 2.5 s.
        overlay.Activate();
        _engine.RunFor(1);
        Assert.True(overlay.Owner.IsActive);

        var isDone = false;
        overlay.Deactivate(() => isDone = true);
        // The overlay has to vanish between 3.4 s and 3.6 s of the test, which is 1.9 to 2.1 s
        // after the second activation.
        _engine.RunFor(0.9);
        Assert.True(overlay.Owner.IsActive);
        _engine.RunFor(0.2);
        Assert.Equal((false, true), (overlay.Owner.IsActive, isDone));
    }

    /// <summary>
    /// In 6.6 s a speed of 60 gives 396 degrees, rounded down to 390, which reads as 30. A speed of
    /// -60 gives -396, rounded down to -400, which reads as 320. Both results fit steps of 10
    /// degrees.
    /// </summary>
    [Theory]
    [InlineData(60, 30)]
    [InlineData(-60, 320)]
    [InlineData(0, 0)]
    public void ASpinnerTurnsInSteps(float speed, float expected)
    {
        var spinner = _engine.Spawn(new DiscreteRotator { AngularSpeed = speed });

        _engine.RunFor(6.6);

        Assert.Equal(expected, spinner.Transform.LocalAngles.Z, 0.01f);
    }

    [Fact]
    public void DotsAndFloatersMoveOnlyWhileTheyAreEnabled()
    {
        var dot = _engine.Add(new UiObject("Dot") { new Image() });
        var settings = new LoadingDotsSettings { JumpCurve = new(new(0, 0), new(0.5f, 1), new(1, 0)) };
        var dots = _engine.Spawn(new LoadingDots { Dots = [dot.Require<Image>()], Settings = settings });
        var floater = _engine.Spawn(new UiFloater());

        _engine.RunFor(1.09 + 0.59);
        Assert.Equal(10, dot.Transform.LocalPosition.Y, 0.2f);
        Assert.InRange(floater.Transform.LocalPosition.Length(), 1, 7);

        dots.Hide();
        floater.IsEnabled = false;
        _engine.Step();
        // The count covers both widgets: hiding the dots and disabling the floater must each end
        // their tweens.
        Assert.Equal(0, Tween.LiveCount);
        dots.Show();
        Assert.Equal(0, dot.Transform.LocalPosition.Y);
    }

    /// <summary>
    /// The safe area leaves 80 units free at the top. Expansion gives back 30 of them on Android,
    /// for -50, but nothing when iOS alone is named, for -80. Ignoring the top gives 0, and the
    /// expansion adds nothing beyond that.
    /// </summary>
    [Theory]
    [InlineData(false, SafeArea.Platforms.iOS, -80)]
    [InlineData(false, SafeArea.Platforms.Android, -50)]
    [InlineData(true, SafeArea.Platforms.Android, 0)]
    public void ASafeAreaKeepsClearOfANotch(bool ignoresTop, SafeArea.Platforms expandsOn, float expectedTop)
    {
        _engine.Platform.SafeArea = new(10, 0, 530, 880);
        var area = new SafeArea { IgnoreTop = ignoresTop, ExpandArea = new(0, 0, 30, 0), ExpandPlatforms = expandsOn };

        _engine.Add(new UiObject("Canvas") { new Canvas(), new UiObject("Safe", Place.TopLeft(5, 5)) { area } });

        Assert.Equal((new Vector2(10, 0), new Vector2(0, expectedTop)), (area.UiRect.MinOffset, area.UiRect.MaxOffset));
        Assert.Equal(new Vector2(530, 960 + expectedTop), area.UiRect.Size);
    }

    [Fact]
    public void ASafeAreaMeasuresTheNotchInCanvasUnitsAndLeavesAFittedRectangleAlone()
    {
        // Twice the reference size: each canvas unit covers two pixels.
        _engine.Platform.ScreenSize = new(2160, 3840);
        _engine.Platform.SafeArea = new(20, 0, 2140, 3760);
        var area = new SafeArea();

        _engine.Add(new UiObject("Canvas") { new Canvas(), new ScreenScaler(), new UiObject("Safe") { area } });

        // The gaps of 20 and 80 pixels become 10 and 40 units, and 2140 by 3760 pixels become 1070
        // by 1880 units.
        Assert.Equal((new Vector2(10, 0), new Vector2(0, -40)), (area.UiRect.MinOffset, area.UiRect.MaxOffset));
        Assert.Equal(new Vector2(1070, 1880), area.UiRect.Size);

        // Nearer to the fit than the fit can tell apart.
        var nudged = new Vector2(MathF.BitIncrement(10), 0);
        area.UiRect.MinOffset = nudged;
        area.UpdateRectTransform();
        Assert.Equal(nudged, area.UiRect.MinOffset);
    }

    [Fact]
    [Obsolete("Tests an obsolete component.")]
    public void TheOlderSafeAreaWidensByItsAnchorsButNotPastTheScreen()
    {
        _engine.Platform.SafeArea = new(10, 0, 530, 880);
        var area = new SafeAreaCanvas { CallInStart = true, NegateSafeZoneBy = new(50, 20, 0, 0) };
        var observer = new RectTransformObserver();
        _engine.Add(new UiObject("Canvas") { new Canvas(), new UiObject("Safe") { area, observer } });
        List<Vector2> sizes = [];
        observer.DimensionsChanged += resized => sizes.Add(resized.UiRect.Size);

        _engine.Step(3);

        // The gap beside the area is 10, so widening by 50 stops at the full width of 540. The
        // height has 80 to spare and takes its whole 20, from 880 to 900.
        Assert.Equal(new Vector2(540, 900), sizes[^1]);
    }

    [Fact]
    public void AListCopiesItsFirstItemReusesTheCopiesAndDestroysTheSurplus()
    {
        var root = _engine.Add(new UiObject("List") { new UiObject("Item") { new Label().As(out var first) } });
        var list = root.Add(new DuplicatesList<Label> { Items = [first] });

        // The copies are made from the first item, so it is processed last; otherwise they would
        // inherit its "0" and read "01", "02" and "03". The second call appends to the existing
        // texts, which proves that the copies are reused.
        list.Init(4, (label, index) => label.Text += index, isFirstItemProcessedLast: true);
        list.Init(3, (label, _) => label.Text += "!");
        _engine.Step();

        Assert.Equal(["0!", "1!", "2!"], root.FindAllBelow<Label>().Select(label => label.Text));
        Assert.Equal(3, list.Count);
    }

    /// <summary>
    /// After a start-up of 0.3 s, hiding waits until 1.2 s; after 2 s that time is already over, so
    /// hiding adds no wait.
    /// </summary>
    [Theory]
    [InlineData(0.3, 1.2)]
    [InlineData(2, 2)]
    public void TheSplashStaysForItsMinimumTimeAndThenFadesAway(double startUp, double fadesAt)
    {
        BuiltInAssets.Register();
        var template = Assets.Require<Template<DefaultAppSplash>>(VeltoAppSplashExtensions.DefaultSplashResourcePath).Build();
        var controller = new VeltoAppSplashController(new() { Splash = template });
        var view = Scenes.Find<DefaultAppSplash>()!;

        _engine.Await(controller.ShowAsync(default));
        _engine.RunUntil(() => Clock.RealTime >= startUp);
        _engine.Await(controller.HideAsync(default));
        Assert.Equal(fadesAt, Clock.RealTime, 0.04);

        // HideAsync completes before the fade does: the view is still half visible 0.55 s later
        // and destroyed by 0.65 s.
        _engine.RunFor(0.55);
        Assert.InRange(view.RootCanvasGroup.Alpha, 0.01f, 0.99f);
        _engine.RunFor(0.1);
        Assert.False(view.IsAlive);
    }

    [Fact]
    public void WithoutAViewTheSplashOnlyKeepsTime()
    {
        var controller = new VeltoAppSplashController(null);

        _engine.Await(controller.ShowAsync(default));
        // Both calls must still complete without a view; the failure shows up as a reported error.
        _engine.Await(controller.HideAsync(default));

        _engine.ExpectError("Failed to create application splash");
    }

    [Fact]
    public void TheLoadingBarNeverRoundsUpToDone()
    {
        _engine.Add(new UiObject("Bar", Place.Center(400, 20))
        {
            new Image().As(out var fill),
            new UiObject("Cap", Place.Center(20, 20)) { new Image().As(out var cap) },
            new AppSplashProgressBar { Scale = fill, ScaleRightFx = cap, Percents = new() }.As(out var bar),
        });

        bar.SetProgress(0.999f);

        // 99.9 percent is cut to 99. The cap sits at the end of the fill, at -200 + 0.999 * 400 =
        // 199.6 from the middle of the bar.
        Assert.Equal("99%", bar.Percents!.Text);
        Assert.Equal(199.6f, cap.UiRect.Offset.X, 0.01f);
    }

    [Fact]
    public void TheLoadingBarsGlowSweepsForASecondAndRestsForAnother()
    {
        _engine.Add(new UiObject("Bar", Place.Center(400, 20))
        {
            new Image().As(out var fill),
            new UiObject("Glow", Place.Center(40, 20)) { new Image().As(out var glow) },
            new AppSplashProgressBar { Scale = fill, ScaleGlowFx = glow },
        });

        // The checks fall at 0.5, 1.1, 1.9 and 2.5 s: in mid-sweep, twice at rest on the right
        // edge at 200, and in mid-sweep again.
        foreach (var (seconds, x) in new[] { (0.5, -10f), (0.6, 200), (0.8, 200), (0.6, -10) })
        {
            _engine.RunFor(seconds);
            Assert.Equal(x, glow.UiRect.Offset.X, 15f);
        }
    }
}
