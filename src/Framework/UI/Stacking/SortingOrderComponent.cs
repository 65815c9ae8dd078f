using Engine.UI;

namespace VeltoTools.UI;

/// <summary>Lifts a canvas above others and puts it back. The newest lift holds; lifts can be undone in any order.</summary>
public sealed class SortingOrderComponent : Component
{
    private readonly List<LayoutData> _layoutsStack = [];
    private readonly List<PendingAttach> _pending = [];
    private Defaults? _defaults;

    /// <summary>The canvas on the same object, unless another is given.</summary>
    public Canvas Canvas { get => field ??= Require<Canvas>(); init; }

    /// <summary>How far a canvas lies from the camera of its root.</summary>
    public static float CalculateZOffset(Canvas owner)
    {
        if (owner.IsRoot)
            return owner.PlaneDistance;

        var (depth, scale) = (owner.Transform.Position.Z, owner.Transform.WorldScale.Z);
        return owner.Root.PlaneDistance + (scale == 0 ? depth : depth / scale) - owner.Root.Transform.Position.Z;
    }

    /// <summary>Follows the owner from the next frame on, by when a new screen has been given its place in the stack.</summary>
    public async Task Attach(Canvas owner, int sortingOrderOffset = 0, float distanceOffset = 0)
    {
        InitDefaultLayout();
        var attach = new PendingAttach(owner);
        _pending.Add(attach);
        await Wait.NextFrame();
        if (!IsAlive)
            throw new OperationCanceledException();

        if (!_pending.Remove(attach) || !owner.IsAlive)
            return;

        var z = CalulateZPosition(owner, distanceOffset);
        _layoutsStack.Add(new(owner, owner.SortingOrder + sortingOrderOffset, owner.PlaneDistance + distanceOffset, z));
        ApplyLayout(_layoutsStack[^1]);
    }

    /// <summary>Undoes the owner's newest <see cref="Attach"/>, even one that has not taken effect yet.</summary>
    public void Detach(Canvas owner)
    {
        if (_pending.FindLast(attach => attach.Owner == owner) is { } waiting)
        {
            _pending.Remove(waiting);
            return;
        }

        var index = _layoutsStack.FindLastIndex(layout => layout.Owner == owner);
        if (index < 0)
            return;

        _layoutsStack.RemoveAt(index);
        if (_layoutsStack.Count == 0)
            ApplyDefaultLayout();
        else if (index == _layoutsStack.Count)
            ApplyLayout(_layoutsStack[^1]);
    }

    /// <summary>Undoes every lift.</summary>
    public void ResetLayouts()
    {
        _pending.Clear();
        _layoutsStack.Clear();
        ApplyDefaultLayout();
    }

    /// <summary>Records the canvas's own settings, unless they are recorded already.</summary>
    public void InitDefaultLayout() => _defaults ??= new(
        Canvas.HasOwnOrder, Canvas.SortingOrder, Canvas.PlaneDistance, Transform.LocalPosition.Z, CalculateZOffset(Canvas));

    /// <summary>Forgets the recorded settings, so that the next <see cref="Attach"/> records them again.</summary>
    public void ResetDefaultLayout() => _defaults = null;

    public void ApplyLayout(LayoutData layout) => Apply(true, layout.SortingOrder, layout.PlaneDistance, layout.ZPosition);

    public void ApplyDefaultLayout()
    {
        if (_defaults is { } own)
            Apply(own.HasOwnOrder, own.SortingOrder, own.PlaneDistance, own.ZPosition);
    }

    public void SetZPosition(float z) => Transform.LocalPosition = Transform.LocalPosition with { Z = z };

    /// <summary>The local z that brings a nested canvas to the owner's depth; 0 for a root canvas.</summary>
    public float CalulateZPosition(Canvas owner, float distanceOffset) =>
        Canvas.IsRoot ? 0 : CalculateZOffset(owner) - (_defaults?.ZOffset ?? 0) - distanceOffset;

    protected override void OnStarted() => InitDefaultLayout();

    private void Apply(bool overridesSorting, int sortingOrder, float planeDistance, float z)
    {
        (Canvas.HasOwnOrder, Canvas.SortingOrder, Canvas.PlaneDistance) = (overridesSorting, sortingOrder, planeDistance);
        SetZPosition(z);
    }

    /// <summary>Where one lift puts the canvas, and the canvas that it follows.</summary>
    public readonly record struct LayoutData(Canvas Owner, int SortingOrder, float PlaneDistance, float ZPosition);

    private readonly record struct Defaults(
        bool HasOwnOrder, int SortingOrder, float PlaneDistance, float ZPosition, float ZOffset);

    /// <summary>Compared by identity, because one owner may attach twice in a frame.</summary>
    private sealed class PendingAttach(Canvas owner)
    {
        public Canvas Owner => owner;
    }
}
