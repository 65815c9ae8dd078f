using Engine.UI;
using VeltoTools.UI;

namespace VeltoTools.Tests.UI;

public sealed class AnimatedElementTests : IDisposable
{
    private readonly TestEngine _engine = new();
    private int _calls;

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void AGroupReturnsToItsAuthoredLookEvenWhileTheGameIsPaused()
    {
        var element = new UICanvasGroupAnimatedElement();
        _engine.ShowOverlay(new UiObject { new CanvasGroup { Alpha = 0.8f }.As(out var group), element });
        Clock.Scale = 0;

        element.Prepare();
        element.AnimateIn(0, () => Assert.Fail("A restarted animation must not call back."));
        _engine.Step(3);
        element.Prepare();
        Assert.Equal((0, Vector3.Zero), (group.Alpha, group.Transform.LocalScale));

        element.AnimateIn(0, Count);
        _engine.RunFor(0.25);
        Assert.Equal((0.8f, Vector3.One, 1), (group.Alpha, group.Transform.LocalScale, _calls));

        element.AnimateOut(0, Count);
        _engine.RunFor(0.25);
        Assert.Equal((0, Vector3.Zero, 2), (group.Alpha, group.Transform.LocalScale, _calls));
    }

    [Fact]
    public void AGraphicFadesInToItsAuthoredColourAndOutFromWhateverItHasThen()
    {
        var (authored, later) = (new Color(1, 0, 0).WithAlpha(0.5f), new Color(0, 0, 1));
        var element = new UIGraphicAnimatedElement();
        _engine.ShowOverlay(new UiObject { new Image { Color = authored }.As(out var image), element });

        element.Prepare();
        Assert.Equal(0, image.Alpha);
        element.AnimateIn(0.1f, Count);
        Assert.Equal(0.3, SecondsUntilCalls(1), 0.02);
        Assert.Equal(authored, image.Color);

        image.Color = later;
        element.AnimateOut(0, Count);
        _engine.RunFor(0.25);
        Assert.Equal(later.WithAlpha(0), image.Color);
    }

    [Fact]
    public void ABounceIgnoresASecondPlayAndStopsWithItsCombination()
    {
        var bounce = _engine.Spawn(new BouncingAnimatedElement { Duration = 0.4f });
        var combined = _engine.Spawn(new CombinedAnimatedElement { AnimatedElements = [bounce] });

        combined.Play(0);
        _engine.RunFor(0.1);
        combined.Play(0);
        _engine.RunFor(0.1);
        combined.Stop();
        _engine.RunFor(1);

        Assert.False(bounce.IsAnimating);
        Assert.Equal(1.1f, bounce.Transform.LocalScale.X, 0.02f);
    }

    [Fact]
    public void ASequenceStaggersInAndLeavesInReverse()
    {
        var elements = Enumerable.Range(0, 3).Select(_ => _engine.Spawn(new UITransformAnimatedElement())).ToArray();
        var sequence = _engine.Spawn(new UIAnimatedElementsSequence { Elements = [.. elements] });
        sequence.Prepare();

        sequence.AnimateIn(0, Count);
        _engine.RunFor(0.35);
        Assert.Equal([true, true, false], elements.Select(element => element.Transform.LocalScale.X > 0));
        Assert.Equal(0.25, SecondsUntilCalls(1), 0.02);

        sequence.AnimateOut(0, Count);
        _engine.RunFor(0.25);
        Assert.Equal([true, true, false], elements.Select(element => element.Transform.LocalScale.X > 0));
        Assert.Equal(0.35, SecondsUntilCalls(2), 0.02);
    }

    [Fact]
    public void WithNothingToAnimateTheCallbackStillComesUnlessTheElementIsDestroyed()
    {
        _engine.Spawn(new UIAnimatedElementsSequence { IsInAnimationEnable = false }).AnimateIn(5, Count);
        Assert.Equal(1, _calls);

        _engine.Spawn(new UIAnimatedElementsSequence().As(out var doomed)).AnimateOut(0.1f, Count);
        doomed.Destroy();
        _engine.Spawn(new UIAnimatedElementsSequence()).AnimateOut(0.5f, Count);
        Assert.Equal(0.5, SecondsUntilCalls(2), 0.02);
    }

    [Fact]
    public void AFlareIsActiveOnlyWhileItCrossesItsTarget()
    {
        UiObject target = new("Button", Place.Center(200, 50)), flare = new("Flare", Place.Center(40, 50));
        var element = flare.Add(new FlareAnimatedElement
        {
            TargetTransform = target.UiRect,
            FlareTransform = flare.UiRect,
            Duration = 0.5f,
            AutoDisable = true,
        });
        _engine.ShowOverlay(target, flare);
        flare.IsActive = false;

        element.Play(0.2f);
        _engine.RunUntil(() => flare.IsActive);
        Assert.InRange(flare.UiRect.Offset.X, -120, -100);

        _engine.RunFor(0.6);
        Assert.Equal((120, false, false), (flare.UiRect.Offset.X, flare.IsActive, element.IsAnimating));
    }

    [Theory]
    [InlineData(false, "a0 b0.5 c1 d0 | | | a0 b0.5 c1 d0 | |")]
    [InlineData(true, "a0 | b0 | c0 | d0 | |")]
    public void AControllerPlaysItsLoop(bool isSequenced, string expected)
    {
        List<string> log = [];
        var controller = _engine.Spawn(
            new AnimatedElementsController { IsSequenced = isSequenced, Interval = 0.5f, LoopsInterval = 1.5f });
        controller.UpdateAnimatedElements([.. "abcd".Select(name => _engine.Spawn(new Recorder(name, log)))]);

        controller.Play();
        _engine.RunFor(0.25);
        for (var half = 0; half < 5; half++)
        {
            log.Add("|");
            _engine.RunFor(0.5);
        }

        controller.Stop();
        _engine.RunFor(5);
        Assert.Equal(expected, string.Join(' ', log));
    }

    [Fact]
    public void AGroupFadesInBeforeItGrowsAndHidingTakesOver()
    {
        var group = _engine.ShowSized(new CanvasGroup(), 10, 10);
        group.HideCanvasGroup(animated: false);
        _engine.Step();

        group.ShowCanvasGroup(0.5f, 0.2f);
        _engine.RunFor(0.7);
        Assert.Equal(1, group.Alpha, 0.001f);
        Assert.Equal(0, group.Transform.LocalScale.X, 0.001f);

        group.HideCanvasGroup(onlyApha: true);
        _engine.RunFor(1);
        Assert.Equal(0, group.Alpha);
        Assert.Equal(0, group.Transform.LocalScale.X, 0.001f);
    }

    [Fact]
    public void BouncesCallBackAfterEachPassAndCallsWithoutDelayComeAtOnce()
    {
        Assert.Null(Utils.DelayedCall(0, Count));
        Assert.Null(Utils.DelayedCall(1, null));
        Assert.Equal(1, _calls);

        SceneObject.Create("Heart").Transform.LightBounce(2, 1.2f, 0.9f, callBack: Count);
        Assert.Equal(0.75, SecondsUntilCalls(3), 0.02);

        Clock.Scale = 0;
        Utils.DelayedCall(0.1f, Count);
        Utils.DelayedCall(0.3f, true, Count);
        Assert.Equal(0.3, SecondsUntilCalls(4), 0.02);
    }

    private void Count() => _calls++;

    private double SecondsUntilCalls(int calls)
    {
        var start = _engine.Platform.Seconds;
        _engine.RunUntil(() => _calls == calls);
        return _engine.Platform.Seconds - start;
    }

    private sealed class Recorder(char name, List<string> log) : AnimatedElement
    {
        public override void Play(float delay) => log.Add(FormattableString.Invariant($"{name}{delay}"));
    }
}
