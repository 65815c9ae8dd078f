using Engine.Rendering;
using Tolvo.Extensions;

namespace Doreruvavi;

/// <summary>
/// The copy of an object that follows the pointer. It moves on a plane between the camera and the room, and a drop is judged
/// on that plane, so a snap radius is the same number of pixels at every zoom.
/// </summary>
internal sealed class CarriedCopy
{
    private const float DepthFromCamera = 50;

    private readonly Camera _camera = Camera.Main!;
    private readonly DragObject _original;
    private readonly DragObject _copy;
    private Plane _dragPlane;
    private Vector3? _dragOffset;

    public CarriedCopy(DragObject original, Transform container)
    {
        _original = original;
        _copy = original.Clone(container);
        _copy.Owner.SetLayerRecursively(Layers.Foreground);
        _copy.Owner.FindAllBelow<MeshRenderer>(includeInactive: true).ForEach(static renderer => renderer.LiftOut());
    }

    /// <summary>Where the object's place lies on the plane.</summary>
    public Vector3 TargetPoint { get; private set; }

    /// <summary>Where the copy lies on the plane.</summary>
    public Vector3 DropPoint => Pose.Position - _dragPlane.Normal * Plane.DotCoordinate(_dragPlane, Pose.Position);

    private Transform Pose => _copy.Transform;

    /// <summary>Shows the copy at a pixel, as large on the screen as the object will be in its place.</summary>
    public void Lift(Vector2 pixel)
    {
        var eye = _camera.Transform.Position;
        Pose.Position = _camera.ScreenToWorld(pixel, DepthFromCamera);
        Pose.Rotation = _original.GetTargetRotation();
        Pose.LocalScale = _original.Transform.WorldScale
            * (Vector3.Distance(Pose.Position, eye) / Vector3.Distance(_original.Transform.Position, eye));
        _copy.Owner.IsActive = true;
        _copy.PlaySelectorIdle();
        LayPlane();
    }

    public void MoveTo(Vector2 pixel)
    {
        // A hint or a gliding camera may have turned the view since the last move.
        LayPlane();
        _dragOffset ??= MeasureOffset();
        Pose.Position = _camera.ScreenToWorld(pixel, DepthFromCamera) + _dragOffset.Value;
    }

    public void Hide() => _copy.Owner.IsActive = false;

    private void LayPlane()
    {
        var eye = _camera.Transform;
        var target = _original.GetTargetPointWorldPos();
        _dragPlane = new(-eye.Forward, Vector3.Dot(eye.Forward, eye.Position) + DepthFromCamera);
        TargetPoint = new Ray(target, (eye.Position - target).Direction).Meet(_dragPlane) ?? Vector3.Zero;
    }

    /// <summary>From the pointer to the pivot, when the middle of the underside is the finger offset above the pointer.</summary>
    private Vector3 MeasureOffset()
    {
        var bounds = _copy.Bounds;
        return Pose.Position - (bounds.Center with { Y = bounds.Min.Y - GameSettings.Instance.LevelsSettings.FingerOffset });
    }
}
