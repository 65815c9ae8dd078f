namespace Engine.UI;

/// <summary>A component that belongs on an object with a <see cref="UI.UiRect"/>.</summary>
public abstract class UiComponent : Component
{
    public UiRect UiRect => Owner.UiRect;

    /// <summary>Stores a value, and tells whether it differs from the one before.</summary>
    protected static bool Store<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return false;

        stored = value;
        return true;
    }
}
