using System.Collections;

namespace Engine;

/// <summary>
/// A node of the scene tree. One made with <c>new</c> is detached: it can be filled in peace, and no hook runs until it
/// is put into a scene or under an object of one.
/// </summary>
/// <example><c>new SceneObject("Lamp") { new Glow { Strength = 2 }, new SceneObject("Shade") }</c></example>
public class SceneObject : EngineObject, IEnumerable<Component>
{
    private readonly List<Component> _components = [];
    private bool _isDying;

    public SceneObject(string name = "Object", Transform? transform = null)
    {
        base.Name = name;
        Transform = transform ?? new();
        Transform.AttachTo(this);
        _components.Add(Transform);
    }

    public Transform Transform { get; }

    /// <summary>The transform first, then the others in the order in which they were added.</summary>
    public IReadOnlyList<Component> Components => _components;

    /// <summary>The scene that the object lies in; none while it is detached.</summary>
    public Scene? Scene => Transform.Root.Owner.RootScene;

    public Layers Layer { get; set; } = Layers.World;

    /// <summary>A word that an author marks the object with, for code to find it by.</summary>
    public string? Tag { get; set; }

    /// <summary>The object's own switch.</summary>
    public bool IsActive
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Activation.Refresh(this);
        }
    } = true;

    /// <summary>Whether the object lies in a scene and it and everything above it are active.</summary>
    public bool IsLive { get; internal set; }

    /// <summary>Set on the top object of a tree only.</summary>
    internal Scene? RootScene { get; set; }

    internal bool ShouldBeLive => IsActive && !_isDying && (Transform.Parent?.Owner.IsLive ?? RootScene != null);

    /// <summary>Makes an empty object under the parent, or in the active scene.</summary>
    public static SceneObject Create(string name, Transform? parent = null) => new SceneObject(name).PlaceUnder(parent);

    /// <summary>Adds a component; on a live object its first hooks run inside this call.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        component.Create();
        component.RefreshRunning();
        return component;
    }

    /// <inheritdoc cref="Add{T}(T)"/>
    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Adds a child, which keeps its local pose.</summary>
    public void Add(SceneObject child) => child.Transform.MoveUnder(Transform);

    /// <inheritdoc cref="Add(SceneObject)"/>
    public void Add(IEnumerable<SceneObject> children)
    {
        foreach (var child in children)
            Add(child);
    }

    /// <summary>The first component that is a <typeparamref name="T"/>, or none.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The first component that is a <typeparamref name="T"/>; it is an error if there is none.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    /// <summary>Moves the object under the parent, or to the top of the active scene, keeping its local pose.</summary>
    public SceneObject PlaceUnder(Transform? parent)
    {
        if (parent == null)
            Scenes.Active.Add(this);
        else
            Transform.MoveUnder(parent);

        return this;
    }

    /// <summary>Moves the object to the scene that is never unloaded.</summary>
    public void OutliveScenes() => Scenes.Lasting.Add(this);

    public override void DestroyNow()
    {
        if (_isDying)
            return;

        _isDying = true;
        Activation.Refresh(this);

        // Every last hook runs before anything counts as dead, so that a hook may still use its neighbours.
        SceneObject[] doomed = [.. this.SelfAndBelow()];
        foreach (var component in doomed.SelectMany(each => each._components).ToArray())
            component.BeginDestruction();

        Transform.Detach();
        foreach (var each in doomed)
        {
            each._isDying = true;
            each.IsAlive = false;
            each._components.ForEach(static component => component.MarkDestroyed());
        }
    }

    IEnumerator<Component> IEnumerable<Component>.GetEnumerator() => _components.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => _components.GetEnumerator();

    internal void Remove(Component component) => _components.Remove(component);
}
