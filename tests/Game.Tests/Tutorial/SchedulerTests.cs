/*
 * Checks in which order IngameActionsScheduler runs its actions, and what happens to them when the
 * location changes. Each test queues Chore actions, steps the engine and compares the names
 * collected by the ActiveActionChanged handler. Chores complete themselves on Execute unless they
 * are told to wait, which keeps one active while the test changes something around it.
 */
namespace Doreruvavi.Tests.Tutorial;

public sealed class SchedulerTests : IDisposable
{
    private readonly TestEngine _engine = new();
    private readonly IngameActionsScheduler _scheduler;
    private readonly List<string> _started = [];

    public SchedulerTests()
    {
        _scheduler = _engine.Spawn(new IngameActionsScheduler());
        // The new action can be null when none is active. Then nothing is recorded.
        _scheduler.ActiveActionChanged += (_, action) => _started.AddRange(action is Chore chore ? [chore.Name] : []);
    }

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void ActionsRunInTheirPlaceByPriorityAndThenByArrival()
    {
        // No location is set yet, so nothing starts. The second "first" equals the one already
        // waiting and is dropped.
        Add(new("first"), new("lobby", IngameLocationType.Lobby) { Rank = 30 }, new("second"), new("first"));
        Assert.Empty(_started);

        _scheduler.SetLocation(IngameLocationType.Level);
        // Added before the engine takes a step in the level, so its rank lets it overtake the
        // earlier ones.
        Add(new Chore("urgent") { Rank = 20 });
        // The earlier "first" has finished by now, so an equal action is accepted and runs again.
        Add(new Chore("first"));
        Assert.Equal(["urgent", "first", "second", "first"], _started);

        _scheduler.SetLocation(IngameLocationType.Lobby);
        _engine.Step(2);
        Assert.Equal("lobby", _started[^1]);
    }

    [Fact]
    public void LeavingCompletesTheActiveActionAndDropsThoseOfThePlace()
    {
        var active = new Chore("active") { Waits = true };
        _scheduler.SetLocation(IngameLocationType.Level);
        Add(active, new("local") { IsLocal = true }, new("lasting"));
        // Setting the current location again is not leaving it, so the active action must go on.
        _scheduler.SetLocation(IngameLocationType.Level);
        Assert.False(active.IsCompleted());

        _scheduler.SetLocation(IngameLocationType.None);
        Assert.Equal((true, null), (active.IsCompleted(), _scheduler.ActiveAction));
        _scheduler.SetLocation(IngameLocationType.Level);
        _engine.Step(10);
        // "local" was dropped on leaving, while "lasting" waited for the return to the level.
        Assert.Equal(["active", "lasting"], _started);
    }

    [Fact]
    public void AFinalActionHoldsTheRestBackAndDeinitCompletesNothing()
    {
        var waiting = new Chore("waiting") { Waits = true };
        _scheduler.SetLocation(IngameLocationType.Level);
        Add(new("final") { IsFinal = true }, waiting);
        Assert.Equal(["final"], _started);

        // A completed final action does not let the next one start by itself. This explicit call
        // does.
        _scheduler.ExecuteNextAction();
        Assert.Same(waiting, _scheduler.ActiveAction);
        // Unlike leaving a location, Deinit clears the active action without completing it.
        _scheduler.Deinit();
        Assert.Equal((false, null), (waiting.IsCompleted(), _scheduler.ActiveAction));
    }

    private void Add(params Chore[] chores)
    {
        Array.ForEach(chores, _scheduler.AddAction);
        // Ten steps give the scheduler time to run several queued actions one after another.
        _engine.Step(10);
    }

    private sealed class Chore(string name, IngameLocationType location = IngameLocationType.Level) : IngameAction(location)
    {
        public string Name => name;

        public int Rank { get; init; }

        public bool Waits { get; init; }

        public bool IsLocal { get; init; }

        public bool IsFinal { get; init; }

        public override int Priority => Rank;

        public override bool IsOneLocationLifeTime => IsLocal;

        public override bool IsFinalActionInSequence => IsFinal;

        /// <summary>
        /// Equality by name alone is what lets the scheduler recognise a duplicate, whatever its
        /// rank or location.
        /// </summary>
        public override bool Equals(object? obj) => obj is Chore other && other.Name == Name;

        public override int GetHashCode() => Name.GetHashCode();

        public override void Execute()
        {
            if (!Waits)
                SetCompleted();
        }
    }
}
