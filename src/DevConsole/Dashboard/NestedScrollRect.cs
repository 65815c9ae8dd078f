namespace Kelvor.DevConsole;

/// <summary>A scroll view that hands a drag across its own direction on, by default to the scroll view around it.</summary>
public sealed class NestedScrollRect : ScrollView
{
    private List<IPointerReceiver>? _linkedHandlers;
    private bool _retranslated;

    public event Action<PointerEvent>? InitializePotentialDrag;

    public event Action<PointerEvent>? BeginDrag;

    public event Action<PointerEvent>? Drag;

    public event Action<PointerEvent>? EndDrag;

    public event Action<PointerEvent>? WheelTurned;

    /// <summary>Who gets the drags that are handed on, in place of the scroll view around this one.</summary>
    public Component[] LinkedComponents { get; init; } = [];

    public bool IsDragging { get; private set; }

    public override void OnDragPrepared(PointerEvent pointer)
    {
        RetranslateToLinkedComponent<IDragReceiver>(linked => linked.OnDragPrepared(pointer));
        base.OnDragPrepared(pointer);
        InitializePotentialDrag?.Invoke(pointer);
    }

    public override void OnDragBegan(PointerEvent pointer)
    {
        var travel = Vector2.Abs(pointer.Delta);
        IsDragging = true;
        _retranslated = (travel.X > travel.Y && !ScrollsHorizontally) || (travel.X < travel.Y && !ScrollsVertically);
        if (_retranslated)
            RetranslateToLinkedComponent<IDragReceiver>(linked => linked.OnDragBegan(pointer));
        else
            base.OnDragBegan(pointer);
        BeginDrag?.Invoke(pointer);
    }

    public override void OnDragged(PointerEvent pointer)
    {
        if (_retranslated)
            RetranslateToLinkedComponent<IDragReceiver>(linked => linked.OnDragged(pointer));
        else
            base.OnDragged(pointer);
        Drag?.Invoke(pointer);
    }

    public override void OnDragEnded(PointerEvent pointer)
    {
        IsDragging = false;
        if (_retranslated)
            RetranslateToLinkedComponent<IDragReceiver>(linked => linked.OnDragEnded(pointer));
        else
            base.OnDragEnded(pointer);
        _retranslated = false;
        EndDrag?.Invoke(pointer);
    }

    public override void OnWheelTurned(PointerEvent pointer)
    {
        base.OnWheelTurned(pointer);
        WheelTurned?.Invoke(pointer);
    }

    private void RetranslateToLinkedComponent<T>(Action<T> action)
    {
        _linkedHandlers ??= FindLinkedHandlers();
        foreach (var handler in _linkedHandlers?.OfType<T>() ?? [])
            action(handler);
    }

    private List<IPointerReceiver>? FindLinkedHandlers()
    {
        if (LinkedComponents.OfType<IPointerReceiver>().ToList() is [_, ..] linked)
            return linked;
        if (LinkedComponents.Length > 0)
            Log.Warning($"The linked components of {this} contain no pointer receiver.");

        if (Transform.Parent?.Owner.FindAbove<ScrollView>() is { } outer)
            return [outer, .. outer.Owner.GetAll<IPointerReceiver>().Where(receiver => receiver != outer)];

        Log.Warning($"There is no scroll view above {this}.");
        Log.Warning("Failed to get LinkedComponents");
        return null;
    }
}
