/*
 * Checks helpers that depend on the machine: the frame rate chosen for a display, waiting for a
 * network, and joining a task with a cancellation token. Each test sets up the platform's facts
 * first and then lets engine.Await run frames until a task ends. Time is read from the engine's
 * clock.
 */
namespace VeltoTools.Tests.Foundations;

public sealed class DeviceTests
{
    /// <summary>
    /// Results are whole numbers: 59.94 gives 60 and 89.5 gives 90. The target need not be a listed
    /// rate, as a display with 120 alone yields 60 for ClosedTo60Hz. No modes, or a rate of 0, fall
    /// back to 60.
    /// </summary>
    [Theory]
    [InlineData(new[] { 120f, 59.94f }, TargetFrameRateMode.ClosedTo90Hz, 60)]
    [InlineData(new[] { 120f, 60f }, TargetFrameRateMode.MaxSupported, 120)]
    [InlineData(new[] { 120f }, TargetFrameRateMode.ClosedTo60Hz, 60)]
    [InlineData(new[] { 120f }, TargetFrameRateMode.ClosedTo90Hz, 120)]
    [InlineData(new[] { 89.5f }, TargetFrameRateMode.ClosedTo120Hz, 90)]
    [InlineData(new[] { 60f }, TargetFrameRateMode.LimitedTo120Hz, 120)]
    [InlineData(new float[0], TargetFrameRateMode.ClosedTo120Hz, 60)]
    [InlineData(new[] { 0f }, TargetFrameRateMode.MaxSupported, 60)]
    public void TheFrameRateFollowsTheDisplay(float[] rates, TargetFrameRateMode mode, int expected)
    {
        var machine = new MachineFacts { DisplayModes = [.. rates.Select(rate => new DisplayMode(1920, 1080, rate))] };
        using var engine = new TestEngine(configure: platform => platform.Machine = machine);

        Assert.Equal(expected, TargetFrameRateUtils.GetTargetFrameRate(mode));
    }

    [Fact]
    public void WaitingForTheNetworkEndsByTimeoutCancellationOrConnection()
    {
        using var engine = new TestEngine(configure: platform => platform.HasNetwork = false);
        // A timeout is an ordinary result, false, while cancellation below is thrown.
        Assert.False(engine.Await(NetworkUtils.WaitForInternetReachableAsync(1f)));
        Assert.Equal(1, Clock.RealTime, 0.1);

        using var source = new CancellationTokenSource();
        var cancelled = NetworkUtils.WaitForInternetReachableAsync(source.Token);
        // Both waits run side by side, so cancelling one must leave the other waiting for the
        // connection.
        var patient = NetworkUtils.WaitForInternetReachableAsync();
        source.Cancel();
        Assert.ThrowsAny<OperationCanceledException>(() => engine.Await(cancelled));

        engine.Platform.HasNetwork = true;
        engine.Await(patient, seconds: 0.3);
    }

    [Fact]
    public void AJoinEndsWithItsTokenOrWithTheTasksFault()
    {
        using var engine = new TestEngine();
        using var impatient = new CancellationTokenSource();
        using var patient = new CancellationTokenSource();
        var work = new TaskCompletionSource();
        // Two joins share one task. The first ends by its own token without touching the work, so
        // the second can still see the later fault.
        var (first, second) = (work.Task.Join(impatient.Token), work.Task.Join(patient.Token));

        impatient.Cancel();
        Assert.ThrowsAny<OperationCanceledException>(() => engine.Await(first));
        work.SetException(new IOException());

        // The fault arrives wrapped in an AggregateException, so the test looks at the inner
        // exception.
        Assert.IsType<IOException>(Assert.Throws<AggregateException>(() => engine.Await(second)).InnerException);
    }
}
