/*
 * Steps an iterator across frames, resuming it when the Resume it last yielded is due. Start runs
 * the first step at once and hands the routine to Runner only if it is still running. Runner polls
 * its routines twice a frame, in the Routines phase and at the end of the frame, then drops those
 * that have stopped.
 */
namespace Engine;

/// <summary>Work that spans frames, started by <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Resume> _steps;
    private Resume _resume;
    private int _askedInFrame;
    private bool _isStepping;

    internal Routine(IEnumerator<Resume> steps) => _steps = steps;

    public bool IsRunning { get; private set; } = true;

    /// <summary>Runs no further step. A routine may stop itself.</summary>
    public void Stop()
    {
        IsRunning = false;
        // An iterator cannot be disposed while it is executing, so a routine that stops itself is
        // disposed by Step once MoveNext returns.
        if (!_isStepping)
            Log.Guard(_steps, static steps => steps.Dispose());
    }

    internal void Start()
    {
        Step();
        if (IsRunning)
            Runtime.Current.Get<Runner>().Routines.Add(this);
    }

    private void Step()
    {
        var hasMore = false;
        _isStepping = true;
        try
        {
            hasMore = _steps.MoveNext();
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }

        _isStepping = false;
        if (hasMore && IsRunning)
            (_resume, _askedInFrame) = (_steps.Current, Clock.Frame);
        else
            Stop();
    }

    private void Poll(bool isEndOfFrame)
    {
        try
        {
            if (IsRunning && _resume.IsDue(_askedInFrame, isEndOfFrame))
                Step();
        }
        catch (Exception error)
        {
            // Reached when a condition given to Resume.When throws; Step logs the iterator's own
            // exceptions.
            Log.Exception(error);
            Stop();
        }
    }

    private sealed class Runner : EngineSystem
    {
        public Runner()
            : base(FramePhase.Routines) => Runtime.Current.Get<EndOfFrame>().Polls += () => Poll(isEndOfFrame: true);

        public List<Routine> Routines { get; } = [];

        protected internal override void RunPhase() => Poll(isEndOfFrame: false);

        private void Poll(bool isEndOfFrame)
        {
            // The count is taken first, so routines added during the pass wait for the next one.
            for (int i = 0, count = Routines.Count; i < count; i++)
                Routines[i].Poll(isEndOfFrame);

            Routines.RemoveAll(static routine => !routine.IsRunning);
        }
    }
}
