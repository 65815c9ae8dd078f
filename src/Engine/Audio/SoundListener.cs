using Engine.Audio;

namespace Engine;

/// <summary>Marks the player's ears in a scene. Sound is not positional, so one listener hears every source alike.</summary>
public sealed class SoundListener : Component
{
    /// <summary>Holds every source where it is, except those that ignore the pause.</summary>
    public static bool IsPaused
    {
        get => SoundSystem.Current.IsPaused;
        set => SoundSystem.Current.IsPaused = value;
    }
}
