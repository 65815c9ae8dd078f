/*
 * Keeps the links of the scene tree: a transform has either a parent that lists it as a child, or,
 * as a top object, a place in its scene's RootList. MoveUnder checks a request and MoveTo carries
 * it out: cut the old links, make the new ones, restore the pose if asked, refresh activation,
 * then notify running components. Detach alone leaves an object in no scene, as destruction needs.
 */
namespace Engine;

public partial class Transform
{
    private readonly List<Transform> _children = [];

    public Transform? Parent { get; private set; }

    public IReadOnlyList<Transform> Children => _children;

    public Transform Root => Parent?.Root ?? this;

    /// <summary>The place among the parent's children; a value past either end means that end.</summary>
    public int SiblingOrder
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent == null || value == SiblingOrder)
                return;

            Parent._children.Remove(this);
            // The clamp uses the count after removal: among three children, int.MaxValue becomes
            // 2, which is the end of the remaining two.
            Parent._children.Insert(Math.Clamp(value, 0, Parent._children.Count), this);
            Parent.AnnounceChildren();
        }
    }

    public void MakeFirstSibling() => SiblingOrder = 0;

    public void MakeLastSibling() => SiblingOrder = int.MaxValue;

    /// <summary>The child of that name, or none.</summary>
    public Transform? Child(string name) => _children.Find(child => child.Name == name);

    /// <summary>Whether this is the other transform or lies anywhere below it.</summary>
    public bool IsWithin(Transform other) => this == other || Parent?.IsWithin(other) == true;

    /// <summary>Becomes the parent's last child; with no parent, a top object of the scene it is in.</summary>
    public void MoveUnder(Transform? parent, bool keepWorldPose = false)
    {
        if (parent == Parent)
            return;

        // A cycle would make Root and IsWithin recurse without end.
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"'{Name}' cannot be moved under itself.");

        if (parent is { IsAlive: false })
            throw new InvalidOperationException($"'{Name}' cannot be moved under the destroyed '{parent.Name}'.");

        // The scene is looked up before the links are cut; a detached tree has none, so its child
        // becomes a detached root.
        MoveTo(parent, parent == null ? Owner.Scene : null, keepWorldPose);
    }

    internal void MoveTo(Transform? parent, Scene? scene, bool keepWorldPose)
    {
        // These depend on the old parent, so they must be read before Detach.
        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        var wasLive = Owner.IsLive;

        Detach();
        Parent = parent;
        parent?._children.Add(this);
        Owner.RootScene = scene;
        scene?.RootList.Add(Owner);
        InvalidatePose();
        OnMoved();

        if (keepWorldPose)
        {
            var outer = parent?.WorldScale ?? Vector3.One;
            (Position, Rotation) = (position, rotation);
            // Under an outer scale of (2, 1, 1), a world scale of (1, 1, 1) gives a local (0.5, 1,
            // 1). If an outer axis is zero, the division has no usable result and the local scale
            // stays.
            LocalScale = outer.X * outer.Y * outer.Z == 0 ? LocalScale : scale / outer;
        }

        // Hooks can run from here on, so links and pose must be final.
        Activation.Refresh(Owner);
        if (wasLive)
            AnnounceParent();

        parent?.AnnounceChildren();
    }

    internal void Detach()
    {
        var parent = Parent;
        Parent = null;
        parent?._children.Remove(this);
        Owner.RootScene?.RootList.Remove(Owner);
        Owner.RootScene = null;
        parent?.AnnounceChildren();
    }

    /// <summary>The transform has another parent, live or not; no hook has heard of it yet.</summary>
    protected virtual void OnMoved() { }

    private void AnnounceParent()
    {
        Announce(static component => component.NotifyParentChanged());
        // Indexing tolerates a hook that changes the list, where foreach would throw.
        for (var i = 0; i < _children.Count; i++)
            _children[i].AnnounceParent();
    }

    private void AnnounceChildren() => Announce(static component => component.NotifyChildrenChanged());

    private void Announce(Action<Component> notify)
    {
        var components = Owner.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].IsRunning)
                notify(components[i]);
        }
    }
}
