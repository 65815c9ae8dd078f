namespace Kelvor.ApplicationHost;

/// <summary>Gives a service a component of its own under the host.</summary>
public static class AppHostObjectExtensions
{
    /// <summary>Makes a child named after <typeparamref name="T"/> that holds a new one.</summary>
    public static T CreateChild<T>(this IAppHostObject hostObject, HostObjectOptions options = HostObjectOptions.None)
        where T : Component, new() => hostObject.CreateChild<T>(typeof(T).Name, options);

    /// <summary>Makes a child of that name that holds a new <typeparamref name="T"/>.</summary>
    public static T CreateChild<T>(
        this IAppHostObject hostObject, string name, HostObjectOptions options = HostObjectOptions.None)
        where T : Component, new()
    {
        var component = new T();
        hostObject.AddChild(new SceneObject(name) { component }, options);
        return component;
    }
}
