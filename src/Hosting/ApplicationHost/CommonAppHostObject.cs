/*
 * Gives the host a presence in the scene through two root objects, both kept across scene changes.
 * Create must make the instance, since it attaches the component to its owner, on which AddChild
 * relies.
 */
namespace Kelvor.ApplicationHost;

/// <inheritdoc cref="IAppHostObject"/>
public sealed class CommonAppHostObject : Component, IAppHostObject
{
    private readonly SceneObject _alwaysAliveRootObject = new("Kelvor.AppHost.AlwaysAlive");

    private CommonAppHostObject()
    {
    }

    /// <summary>Makes the host's two objects in the scene that is never unloaded.</summary>
    public static CommonAppHostObject Create()
    {
        var hostObject = new CommonAppHostObject();
        new SceneObject("Kelvor.AppHost") { hostObject }.OutliveScenes();
        hostObject._alwaysAliveRootObject.OutliveScenes();
        return hostObject;
    }

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void AddChild(SceneObject? child, HostObjectOptions options = HostObjectOptions.None)
    {
        // HasFlag picks the root: AlwaysAlive takes the separate one, None the component's own
        // object.
        if (child.Exists())
            (options.HasFlag(HostObjectOptions.AlwaysAlive) ? _alwaysAliveRootObject : Owner).Add(child);
    }
}
