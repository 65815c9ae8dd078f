using Engine.Animation;

namespace VeltoTools;

/// <summary>Sends one event for each visit of an animation state, or of a group of states.</summary>
public abstract class AnimationStateEventSender : StateWatcher
{
    private float _time;
    private bool _done;
    private bool _isSubState;
    private bool _isEnterTriggered;
    private bool _isExitTriggered;

    public enum Mode
    {
        OnEnter,
        OnExit,
        AfterDelay,
    }

    public Mode SendMode { get; init; }

    /// <summary>Unscaled seconds, at most the state's length. A negative delay counts back from the state's end.</summary>
    public float Delay { get; init; }

    /// <summary>Sends now, unless this visit has sent already.</summary>
    public void SendInternal()
    {
        if (!_done)
            ForceSend();
    }

    public void ForceSend()
    {
        (_isEnterTriggered, _done) = (false, true);
        Send();
    }

    protected override void OnEntered(StatePlayer player, AnimationState state)
    {
        // While an event is pending, entering again does not restart its timer.
        if (_isEnterTriggered)
            return;

        (_isEnterTriggered, _isExitTriggered, _done) = (true, false, false);
        _time = Delay < 0 ? MathF.Max(state.Length + Delay, 0) : MathF.Min(Delay, state.Length);
        if (SendMode == Mode.OnEnter || (SendMode == Mode.AfterDelay && Delay == 0))
            ForceSend();
    }

    protected override void OnAdvanced(StatePlayer player, AnimationState state)
    {
        if (_done || SendMode != Mode.AfterDelay)
            return;

        _time -= Clock.UnscaledDelta;
        if (_time <= 0)
            ForceSend();
    }

    protected override void OnLeft(StatePlayer player, AnimationState state) => SendOnExit();

    protected override void OnGroupEntered(StatePlayer player) => _isSubState = true;

    protected override void OnGroupLeft(StatePlayer player)
    {
        _isSubState = false;
        SendOnExit();
    }

    /// <summary>Fires the event.</summary>
    protected abstract void Send();

    private void SendOnExit()
    {
        if (_done || _isExitTriggered || _isSubState || SendMode != Mode.OnExit)
            return;

        _isExitTriggered = true;
        ForceSend();
    }
}
