namespace Doreruvavi;

/// <summary>A component beside a <see cref="DragObject"/> that starts when the object snaps.</summary>
public interface IDragObjectCustomBehaviour
{
    void Play();

    void Stop();
}
