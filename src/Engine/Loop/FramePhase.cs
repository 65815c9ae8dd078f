namespace Engine;

/// <summary>The steps of a frame, in the order in which they run.</summary>
public enum FramePhase
{
    Input,
    Pointer,
    Start,
    Update,
    Routines,
    Tasks,
    Loading,
    Physics,
    Tweens,
    Animation,
    LateUpdate,
    Particles,
    Audio,
    Layout,
    Draw,
    EndOfFrame,
    Destruction,
}
