namespace Engine;

/// <summary>
/// A piece of engine state that lives as long as the <see cref="Runtime"/>, and may work in one phase of every frame.
/// Static facades keep their state in one of these, so that a new runtime starts clean.
/// </summary>
public abstract class EngineSystem(FramePhase? phase = null)
{
    internal FramePhase? Phase => phase;

    /// <summary>Called once a frame, in the phase given to the constructor.</summary>
    protected internal virtual void RunPhase()
    {
    }

    /// <summary>Called when the runtime ends, after every scene object has been destroyed; newest system first.</summary>
    protected internal virtual void Shutdown()
    {
    }
}
