namespace Doreruvavi;

/// <summary>A coloured object, its ghost, and the drag object made from it.</summary>
public sealed class CoreObject(Transform colorObject, Transform aoObject)
{
    public Transform ColorObject { get; } = colorObject;

    public Transform AoObject { get; } = aoObject;

    public DragObject DragObject
    {
        get => field ?? throw new InvalidOperationException($"'{ColorObject.Name}' has no drag object yet.");
        private set;
    }

    public void SetDragObject(DragObject dragObject) => DragObject = dragObject;
}

/// <summary>Holds the pairs of a level.</summary>
public sealed record SnapController(List<CoreObject> CoreObjects);
