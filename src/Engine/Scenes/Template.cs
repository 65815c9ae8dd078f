namespace Engine;

/// <summary>
/// A recipe for a tree of objects, of which any number can be made. <typeparamref name="T"/> is a component of the tree.
/// </summary>
/// <param name="build">Builds a fresh, detached tree.</param>
public sealed class Template<T>(Func<SceneObject> build)
    where T : Component
{
    /// <summary>Makes a detached tree, to be adjusted or placed in a larger one.</summary>
    public T Build()
    {
        var root = build();
        return root.FindBelow<T>(includeInactive: true)
            ?? throw new InvalidOperationException($"The template '{root.Name}' has no {typeof(T).Name}.");
    }

    /// <summary>Makes a tree under the parent, or in the active scene.</summary>
    public T Spawn(Transform? parent = null)
    {
        var component = Build();
        component.Transform.Root.Owner.PlaceUnder(parent);
        return component;
    }
}
