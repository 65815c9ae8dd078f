namespace Engine;

/// <summary>Gives routines and tasks their second look in a frame, after drawing.</summary>
internal sealed class EndOfFrame() : EngineSystem(FramePhase.EndOfFrame)
{
    public event Action? Polls;

    protected internal override void RunPhase() => Polls?.Invoke();
}
