/*
 * Keeps one waiter per pending task and polls them from two places, the Tasks phase and the
 * EndOfFrame hook, which differ only in the flag handed to each Resume. A pass settles the waiters
 * that are due or cancelled, drops them from the list, then runs what was posted to Context.
 */
namespace Engine;

/// <summary>Completes the tasks of <see cref="Wait"/> and runs continuations on the main thread.</summary>
internal sealed class TaskPump : EngineSystem
{
    private readonly List<Waiter> _waiters = [];

    public TaskPump()
        : base(FramePhase.Tasks)
    {
        Runtime.Current.Get<EndOfFrame>().Polls += () => Poll(isEndOfFrame: true);
        TaskScheduler.UnobservedTaskException += LogUnobserved;
    }

    public MainThreadContext Context { get; } = new();

    public Task Add(Resume resume, CancellationToken token)
    {
        var waiter = new Waiter(resume, token);
        _waiters.Add(waiter);
        return waiter.Task;
    }

    protected internal override void RunPhase() => Poll(isEndOfFrame: false);

    protected internal override void Shutdown() => TaskScheduler.UnobservedTaskException -= LogUnobserved;

    private static void LogUnobserved(object? sender, UnobservedTaskExceptionEventArgs args) =>
        Log.Warning($"A task that nobody awaited had failed: {args.Exception.InnerException}");

    private void Poll(bool isEndOfFrame)
    {
        // The count is taken once, so a waiter that a condition adds during the loop is first
        // polled in the next pass.
        for (int i = 0, count = _waiters.Count; i < count; i++)
            _waiters[i].Poll(isEndOfFrame);

        _waiters.RemoveAll(static waiter => waiter.Task.IsCompleted);
        Context.RunPosted();
    }

    private sealed class Waiter(Resume resume, CancellationToken token) : TaskCompletionSource
    {
        private readonly int _askedInFrame = Clock.Frame;

        public void Poll(bool isEndOfFrame)
        {
            try
            {
                // Cancellation goes first, so a cancelled waiter no longer asks whether it is due.
                if (token.IsCancellationRequested)
                    SetCanceled(token);
                else if (resume.IsDue(_askedInFrame, isEndOfFrame))
                    SetResult();
            }
            catch (Exception error)
            {
                // An exception from IsDue fails this task alone, and the loop goes on to the other
                // waiters.
                TrySetException(error);
            }
        }
    }
}
