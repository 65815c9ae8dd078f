namespace Tolvo.Extensions;

/// <summary>Delayed calls, and small operations on scene objects and their transforms.</summary>
public static class SceneObjectExtensions
{
    /// <summary>Runs an action after seconds of game time, as a routine of the target; without a delay it runs at once.</summary>
    public static Routine? Delayed(this Component target, Action? action, float delay) =>
        RunAfter(target, action, Resume.After(delay), times: delay > 0 ? 1 : 0);

    /// <summary>Runs an action that many frames later, as a routine of the target; with no frames it runs at once.</summary>
    public static Routine? DelayedFrames(this Component target, Action? action, int frames) =>
        RunAfter(target, action, Resume.NextFrame, frames);

    /// <summary>Sets the layer of an object and of everything below it, inactive objects included.</summary>
    public static void SetLayerRecursively(this SceneObject? root, Layers newLayer)
    {
        if (!root.Exists())
            return;

        foreach (var each in root.SelfAndBelow())
            each.Layer = newLayer;
    }

    /// <summary>The object's component of a type, added when there is none.</summary>
    public static T GetRequiredComponent<T>(this SceneObject owner) where T : Component, new() => owner.GetOrAdd<T>();

    /// <summary>Destroys the object at the end of the frame, if there is one.</summary>
    public static void SafeDestroy(this EngineObject? o) => o?.Destroy();

    /// <summary>Swings a transform round a point in the world, turning it as it goes.</summary>
    public static void RotateAround(this Transform transform, Vector3 pivot, Quaternion rotation)
    {
        transform.Position = pivot + rotation.Turn(transform.Position - pivot);
        transform.Rotation = rotation * transform.Rotation;
    }

    private static Routine? RunAfter(Component target, Action? action, Resume wait, int times)
    {
        if (action is not null && times > 0)
            return target.StartRoutine(Steps());

        action?.Invoke();
        return null;

        IEnumerator<Resume> Steps()
        {
            for (var i = 0; i < times; i++)
                yield return wait;

            action();
        }
    }
}
