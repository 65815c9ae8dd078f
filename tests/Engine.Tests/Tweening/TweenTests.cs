/*
 * Checks the tween engine: timing, easing, loops, sequences, killing, failures and the cost of
 * running. Most tests animate the field _value through To and log callbacks through Note, then
 * advance the engine by a set time and compare both. Expected values come from where a tween
 * should be at that moment. A live count of zero at the end shows that finished or killed tweens
 * were let go.
 */
namespace Engine.Tests.Tweening;

public sealed class TweenTests : IDisposable
{
    private readonly TestEngine _engine = new();
    private readonly List<string> _calls = [];
    private float _value;

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void ReadsItsStartAfterTheDelayAndEasesOutByDefault()
    {
        var tween = To(20, 1).After(0.5f).Then(Note("done"));
        _engine.RunFor(0.25);
        // Changed during the delay, so the start must be read after it. Half way through, easing
        // out has covered 0.75, giving 10 + 0.75 * 10 = 17.5; a start read at creation would give
        // 15.
        _value = 10;
        _engine.RunFor(0.75);
        Assert.Equal(17.5f, _value, 0.01f);
        Assert.False(tween.Ended.IsCompleted);

        _engine.RunFor(0.5);
        Assert.Equal((20, true, false), (_value, tween.IsComplete, tween.IsActive));
        Assert.Equal(["done"], _calls);
        Assert.Equal(0, Tween.LiveCount);
    }

    /// <summary>
    /// The curves can be checked by hand: InQuad is 0.5 squared, and InCirc is 1 - sqrt(1 - 0.36) =
    /// 0.2. OutBack and OutElastic go above 1, so the result must not be clamped.
    /// </summary>
    [Theory]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.InOutQuart, 0.25f, 0.03125f)]
    [InlineData(Ease.InOutSine, 0.5f, 0.5f)]
    [InlineData(Ease.OutExpo, 0.1f, 0.5f)]
    [InlineData(Ease.InCirc, 0.6f, 0.2f)]
    [InlineData(Ease.OutBack, 0.58f, 1.1f)]
    [InlineData(Ease.OutElastic, 0.15f, 1.3536f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.7656f)]
    [InlineData(Ease.Flash, 0.6f, 0.2f)]
    public void EasesFollowTheirCurves(Ease ease, float time, float expected) =>
        Assert.Equal(expected, ease.Evaluate(time), 0.001f);

    [Fact]
    public void OnlyUnscaledTweensRunWhileTimeStandsStill()
    {
        Clock.Scale = 0;
        Tween.Delay(0.1f).Then(Note("scaled"));
        Tween.Delay(0.1f).Unscaled().Then(Note("unscaled"));
        Tween.Delay(0).Then(Note("instant"));
        Tween.Sequence().Then(Note("empty"));
        _engine.RunFor(1);
        // A tween without length needs no time to pass, so it ends even while the clock stands
        // still.
        Assert.Equal(["instant", "empty", "unscaled"], _calls);
    }

    [Theory]
    [InlineData(LoopMode.Restart, 0.25f, 1)]
    [InlineData(LoopMode.Yoyo, 0.75f, 0)]
    public void LoopsRepeatOrGoBack(LoopMode mode, float inSecondPass, float atEnd)
    {
        To(1, 1).Eased(Ease.Linear).Looped(2, mode).Then(Note("done"));
        _engine.RunFor(1.25);
        // After 1.25 seconds the second pass is a quarter done: a restart has climbed to 0.25, a
        // yoyo has come down to 0.75.
        Assert.Equal(inSecondPass, _value, 0.001f);
        _engine.RunFor(2);
        Assert.Equal(atEnd, _value);
        Assert.Equal(["done"], _calls);
    }

    [Fact]
    public void ACurveThatEndsAtZeroBringsTheValueBack()
    {
        To(10, 1).Eased(new Curve(new(0, 0), new(0.5f, 1), new(1, 0)));
        _engine.RunFor(0.5);
        Assert.Equal(10, _value, 0.01f);
        _engine.RunFor(0.5);
        // The end value is where the curve ends, not the target: finishing must not snap to 10.
        Assert.Equal(0, _value);
    }

    [Fact]
    public void KillingStopsWithoutCallingBackAndFinishingJumpsToTheEnd()
    {
        var killed = To(1, 1).Tagged(7).Then(Note("killed"));
        // Taken before the kill, to show that whoever waits on a killed tween is released even
        // though its callback is not called.
        var waiting = killed.Ended;
        To(5, 1).After(3).BoundTo(this).Then(Note("finished"));
        To(9, 1).Forever().Tagged(this).Then(Note("endless"));
        Tween.KillAll(7);
        // Null matches nothing, so the untagged and differently tagged tweens live on.
        Tween.KillAll(null);
        Assert.True(waiting.IsCompleted && Tween.IsAnimating(this));

        Tween.FinishAll(this);
        _engine.RunFor(5);
        // The endless tween has no end to jump to: it goes without a callback and leaves the value
        // at 5, not 9.
        Assert.Equal((5, 0), (_value, Tween.LiveCount));
        Assert.Equal(["finished"], _calls);
    }

    [Fact]
    public void CallbacksMayKillAndCreateTweens()
    {
        To(1, 1).Tagged(this).WhenMoved(() =>
        {
            // Kills the tween that is calling as well as the one below, which has not had its turn
            // in this step.
            Tween.KillAll(this);
            Tween.Delay(0).Tagged(this).Then(Note("created"));
        });
        Tween.Delay(0).Tagged(this).Then(Note("killed by the first"));
        _engine.Step();
        // The tween created in the callback has to wait for the next step, even though its delay
        // is zero.
        Assert.Empty(_calls);
        _engine.Step();
        Assert.Equal(["created"], _calls);
        Assert.Equal(0, Tween.LiveCount);
    }

    [Fact]
    public void AFailureIsLoggedOnceAndHarmsNoOtherTween()
    {
        Tween.Over(1, _ => throw new InvalidOperationException("setter"));
        Tween.Sequence().Call(() => throw new InvalidOperationException("callback")).Add(To(1, 0.5f));
        _engine.RunFor(1);
        // The setter would throw again in each frame, so two errors in all mean its tween was
        // stopped after the first. The sequence goes on past its failed callback and brings the
        // value to 1.
        Assert.Equal((2, 1), (_engine.TakeErrors().Count, _value));
    }

    [Fact]
    public void DiesQuietlyWithItsTarget()
    {
        var (gone, kept) = (SceneObject.Create("Gone").Transform, SceneObject.Create("Kept").Transform);
        gone.TweenScale(2, 1).Then(Note("alone"));
        // With its one target gone this sequence can never do anything again, so it dies without a
        // call, endless or not.
        Tween.Sequence().Add(gone.TweenScale(2, 0.5f)).Add(gone.TweenScale(1, 0.5f)).Call(Note("only target")).Forever();
        // Lives on because one of its targets is still there, and calls at 1 second.
        Tween.Sequence().Add(gone.TweenScale(2, 1)).With(kept.TweenScale(2, 1)).Call(Note("one of two"));
        // Destroys the target at 0.1 seconds, when its own tween on it is already done, so the
        // pause and the last call still follow at 1.1.
        Tween.Sequence().Add(gone.TweenScale(2, 0.1f)).Call(gone.Owner.Destroy).Pause(1).Call(Note("done with it"));
        _engine.RunFor(2);
        Assert.Equal(["one of two", "done with it"], _calls);
        Assert.Equal(0, Tween.LiveCount);
    }

    [Fact]
    public void ASequencePlacesItsSteps()
    {
        var sequence = Tween.Sequence()
            .Add(Mark("first", 0.5f)).With(Mark("joined", 1).After(0.25f))
            .Pause(0.25f)
            .Add(Tween.Sequence().Add(Mark("nested", 0.25f)).Looped(2))
            .Call(Note("call"))
            .CallAt(0.75f, Note("inserted"))
            .After(1);
        // "Joined" starts with "first" and ends at 0.25 + 1 = 1.25; the pause leads to 1.5, and
        // two nested passes to 2. The sequence's own delay is not part of the duration, but moves
        // the logged times by 1. Steps do not count as live tweens of their own.
        Assert.Equal((2, 1), (sequence.Duration, Tween.LiveCount));
        _engine.Await(sequence.Ended);
        Assert.Equal(["first 1.50", "inserted", "joined 2.25", "nested 2.75", "nested 3.00", "call"], _calls);
        // A step without an end would keep what follows from ever starting, so it is refused when
        // added.
        Assert.Throws<InvalidOperationException>(() => Tween.Sequence().Add(To(1, 1).Forever()));

        Tween Mark(string name, float seconds) =>
            Tween.Delay(seconds).Then(() => _calls.Add(FormattableString.Invariant($"{name} {Clock.Time:0.00}")));
    }

    [Fact]
    public void ALongFrameSkipsNoStepAndNoPass()
    {
        Tween.Sequence()
            .Call(() => _calls.Add($"from {_value}"))
            .Add(To(2, 0.001f)).Call(() => _calls.Add($"at {_value}"))
            .Add(To(1, 0.001f))
            .Looped(2);
        _engine.Step();
        // Both passes last 0.004 seconds together and fit into one frame. Steps must still reach
        // their ends in turn, and the second pass starts again from 0.
        Assert.Equal(["from 0", "at 2", "from 0", "at 2"], _calls);
        Assert.Equal(1, _value);
    }

    [Fact]
    public void AYoyoSequenceRetracesItsStepsAndCallsOnlyForwards()
    {
        Tween.Sequence()
            .Add(To(2, 1).Eased(Ease.Linear)).Call(Note("peak")).Add(To(1, 1).Eased(Ease.Linear))
            .Forever(LoopMode.Yoyo);
        // Forward the value goes 0, 2, 1 in two seconds, then 1, 2, 0 on the way back. In 5.5
        // seconds it passes the peak at 1, 3 and 5 seconds, but the second of these is backwards
        // and calls nothing.
        foreach (var expected in (float[])[1, 2, 1.5f, 1, 1.5f, 2, 1, 0, 1, 2, 1.5f])
        {
            _engine.RunFor(0.5);
            Assert.Equal(expected, _value, 0.001f);
        }

        Assert.Equal(["peak", "peak"], _calls);
    }

    [Fact]
    public void RunningTweensAllocateNothing()
    {
        var transform = SceneObject.Create("Thing").Transform;
        Tween.Sequence()
            .Add(transform.TweenScale(2, 0.1f)).Call(() => _value++).Add(transform.ShakePosition(Vector3.One, 0.2f))
            .Forever();
        transform.TweenTurnBy(Vector3.One, 0.3f).Forever(LoopMode.Yoyo);
        // Warms up first. The sequence and the turn take 0.3 seconds a pass, so the measured
        // second includes several loop changes.
        _engine.RunFor(1);
        var before = GC.GetAllocatedBytesForCurrentThread();
        _engine.RunFor(1);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// Passes a getter rather than the current value, which lets the tween read its start when it
    /// begins to move.
    /// </summary>
    private Tween To(float end, float duration) => Tween.To(() => _value, value => _value = value, end, duration);

    private Action Note(string text) => () => _calls.Add(text);
}
