using Engine.UI;

namespace VeltoTools.UI;

/// <summary>Spins a model about its own vertical axis as the player drags sideways over this object.</summary>
public sealed class DragRotate : Component, IDragReceiver
{
    public required Transform ModelTransform { get; init; }

    public float RotationSpeed { get; init; } = 10;

    public void OnDragged(PointerEvent pointer)
    {
        var degrees = -pointer.Delta.X * RotationSpeed * Clock.Delta;
        ModelTransform.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(degrees));
    }
}
