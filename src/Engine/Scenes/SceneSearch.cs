namespace Engine;

/// <summary>Searches up and down the tree. Every search includes the object it starts from.</summary>
public static class SceneSearch
{
    /// <summary>The object and everything below it, parents first.</summary>
    public static List<SceneObject> SelfAndBelow(this SceneObject root, bool includeInactive = true)
    {
        List<SceneObject> found = [];
        Visit(root);
        return found;

        void Visit(SceneObject node)
        {
            found.Add(node);
            foreach (var child in node.Transform.Children)
            {
                if (includeInactive || child.Owner.IsActive)
                    Visit(child.Owner);
            }
        }
    }

    /// <summary>Every component that is a <typeparamref name="T"/>, on this object only.</summary>
    public static List<T> GetAll<T>(this SceneObject owner) => [.. owner.Components.OfType<T>()];

    public static T GetOrAdd<T>(this SceneObject owner)
        where T : Component, new() => owner.Get<T>() ?? owner.Add<T>();

    public static List<T> FindAllBelow<T>(this SceneObject root, bool includeInactive = false) =>
        [.. root.SelfAndBelow(includeInactive).SelectMany(node => node.Components).OfType<T>()];

    public static T? FindBelow<T>(this SceneObject root, bool includeInactive = false)
        where T : class => root.Get<T>() ?? root.FindAllBelow<T>(includeInactive).FirstOrDefault();

    /// <summary>The nearest component that is a <typeparamref name="T"/>, here or on an object above.</summary>
    public static T? FindAbove<T>(this SceneObject start)
        where T : class => start.Get<T>() ?? start.Transform.Parent?.Owner.FindAbove<T>();

    /// <summary>
    /// Hands an object out from the middle of a tree that is being written: <c>new Slider().As(out var slider)</c>.
    /// </summary>
    public static T As<T>(this T value, out T name)
        where T : EngineObject => name = value;
}
