namespace Doreruvavi;

/// <summary>The switch that keeps the orbit camera from following touches that are meant for something else.</summary>
public static class DragManager
{
    public static bool IsDragDisabled { get; private set; }

    /// <summary>What has taken the touches from the camera, if it said so.</summary>
    public static SceneObject? Current { get; private set; }

    public static void DisableDrag(SceneObject? holder = null) => (Current, IsDragDisabled) = (holder, true);

    public static void EnableDrag() => (Current, IsDragDisabled) = (null, false);
}
