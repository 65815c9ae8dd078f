namespace Tolvo.AnimatorStateMachine;

/// <summary>Turns a cue of a clip into an event.</summary>
public sealed class AnimationEventInvoker : Component
{
    public event Action? AnimationEventInvoked;

    public void InvokeEvent() => AnimationEventInvoked?.Invoke();
}
