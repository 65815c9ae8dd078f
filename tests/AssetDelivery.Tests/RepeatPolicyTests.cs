/*
 * Runs a repeat policy over an operation that fails three times and then succeeds, and compares
 * the seconds at which the runs took place. The engine's simulated time drives the pauses, and the
 * network is switched on at second 7 for the cases that start offline.
 */
using VeltoTools.Addressable.Policies;

namespace VeltoTools.Addressable.Tests;

public sealed class RepeatPolicyTests
{
    /// <summary>
    /// One and three attempts stop at their number; zero and minus one go on until the fourth run
    /// succeeds. Offline and waiting, the second run comes as soon as the network does, at 7, and
    /// the next ones 5 seconds apart at 12 and 17. Without waiting, being offline changes nothing.
    /// </summary>
    [Theory]
    [InlineData(1, true, true, new[] { 0 })]
    [InlineData(3, true, true, new[] { 0, 5, 10 })]
    [InlineData(0, true, true, new[] { 0, 5, 10, 15 })]
    [InlineData(-1, true, false, new[] { 0, 7, 12, 17 })]
    [InlineData(2, false, false, new[] { 0, 5 })]
    public void RunsAreAPauseApartOrWaitForTheInternet(int attempts, bool waits, bool isOnline, int[] seconds)
    {
        using var engine = new TestEngine(configure: platform => platform.HasNetwork = isOnline);
        var operation = new SucceedsAtTheFourthRun();
        // Stopping scaled time shows that the pauses are measured in real time.
        Clock.Scale = 0;

        var run = new RepeatPolicy(attempts, 5, waits).RunOperationAsync(operation, CancellationToken.None);
        engine.RunFor(7);
        Network.Override = NetworkKind.Local;
        engine.Await(run);

        Assert.Equal(seconds, operation.Runs);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void CancellingEndsThePauseAndTheWait(bool isOnline)
    {
        using var engine = new TestEngine(configure: platform => platform.HasNetwork = isOnline);
        using var cancel = new CancellationTokenSource();
        var operation = new SucceedsAtTheFourthRun();

        var run = RepeatPolicy.CreateDefaultInfinityPolicy().RunOperationAsync(operation, cancel.Token);
        // Online this interrupts the pause, offline the wait for the internet. The single recorded
        // run shows that none follows.
        cancel.Cancel();

        Assert.ThrowsAny<OperationCanceledException>(() => engine.Await(run));
        Assert.Single(operation.Runs);
    }

    private sealed class SucceedsAtTheFourthRun : IOperation
    {
        /// <summary>The second in which each run took place.</summary>
        public List<int> Runs { get; } = [];

        public string? Tag => null;

        public OperationStatus Status => Runs.Count < 4 ? OperationStatus.Failed : OperationStatus.Succeeded;

        public IOperationProgress? Progress => null;

        public Exception? Exception => null;

        public Task RunAsync(CancellationToken cancellationToken)
        {
            Runs.Add((int)Math.Round(Clock.RealTime));
            return Task.CompletedTask;
        }
    }
}
