using Engine.Input;
using Engine.Rendering;
using VeltoTools.UI;

namespace Doreruvavi;

/// <summary>Keeps the camera on an orbit round a point. One finger turns it, and a pinch moves it in and out.</summary>
public sealed partial class OrbitCameraController : Component
{
    private const float LeastMovementSquared = 0.01f;
    private const float LeastZoom = 0.01f;

    private Vector2 _currentVelocity;
    private Vector3? _cameraStartPosition;
    private Tween? _inertiaTween;

    /// <summary>Raised in every frame in which the player, inertia or a flight has turned the camera.</summary>
    public static event Action<OrbitCameraController>? CameraRotated;

    /// <summary>Raised in every frame of a pinch, but not for the slider.</summary>
    public static event Action<OrbitCameraController>? CameraZoomed;

    /// <summary>The main camera unless another was authored.</summary>
    public Camera Camera { get => field ??= Camera.Main!; init; }

    /// <summary>What the orbit goes round. Without it the camera is left alone.</summary>
    public Transform? Target { get; init; }

    /// <summary>From the target to the orbit's centre.</summary>
    public Vector3 HeightOffset { get; init; }

    public float Distance { get; init; } = 5;

    /// <summary>How far the camera may move in or out from <see cref="Distance"/>.</summary>
    public float ZoomDistance { get; init; } = 2;

    public float XSpeed { get; init; } = 120;

    public float YSpeed { get; init; } = 120;

    /// <summary>The lowest pitch, in degrees.</summary>
    public float YMinLimit { get; init; } = -20;

    public float YMaxLimit { get; init; } = 80;

    public float InertiaDuration { get; init; } = 0.5f;

    /// <summary>The share of the finger's last movement with which the camera glides on.</summary>
    public float InertiaStrength { get; init; } = 1;

    /// <summary>Times a speed, the degrees for each pixel.</summary>
    public float RotationSensitivity { get; init; } = 0.02f;

    /// <summary>The distance for each pixel of a pinch.</summary>
    public float ZoomSensitivity { get; init; } = 0.1f;

    public float Yaw { get; private set; }

    public float Pitch { get; private set; }

    public float CurrentDistance { get; private set; }

    public Transform CameraTransform => Camera.Transform;

    /// <summary>0 at the nearest and 1 at the farthest.</summary>
    public float ZoomNormalized => ZoomDistance == 0 ? 0 : Scalar.Clamp01((CurrentDistance - Nearest) / (2 * ZoomDistance));

    private float Nearest => Distance - ZoomDistance;

    private float Farthest => Distance + ZoomDistance;

    private Vector3 Centre => (Target?.Position ?? default) + HeightOffset;

    protected override void OnStarted()
    {
        var angles = CameraTransform.Angles;
        (Yaw, Pitch, CurrentDistance) = (angles.Y, angles.X, Distance);
    }

    protected override void OnLateUpdate()
    {
        if (Target == null)
            return;

        var takesInput = !DragManager.IsDragDisabled && UIScreenLayout.Screens.Count == 0;
        var hasZoomed = takesInput && TryZoom();
        var hasRotated = takesInput && !hasZoomed && TryRotate();
        PlaceCamera();
        if (hasRotated)
            CameraRotated?.Invoke(this);
        if (hasZoomed)
            CameraZoomed?.Invoke(this);

        _cameraStartPosition ??= CameraTransform.Position;
    }

    private void PlaceCamera()
    {
        var rotation = Rotations.Euler(Pitch, Yaw, 0);
        CameraTransform.Rotation = rotation;
        CameraTransform.Position = Centre + rotation.Turn(new(0, 0, -CurrentDistance));
    }

    private bool TryZoom()
    {
        var (first, second) = (Touches.At(0), Touches.At(1));
        if (!first.IsDown || !second.IsDown)
            return false;

        var before = Vector2.Distance(first.Position - first.Delta, second.Position - second.Delta);
        var approach = (Vector2.Distance(first.Position, second.Position) - before) * ZoomSensitivity;
        if (MathF.Abs(approach) <= LeastZoom)
            return false;

        CurrentDistance = Scalar.Clamp(CurrentDistance - approach, Nearest, Farthest);
        return true;
    }

    private bool TryRotate()
    {
        var movement = Touches.Primary.Delta;
        if (movement.LengthSquared() > LeastMovementSquared)
        {
            _currentVelocity = movement * InertiaStrength;
            _inertiaTween?.Kill();
            Turn(movement);
            return true;
        }

        if (_currentVelocity.LengthSquared() <= LeastMovementSquared)
            return false;

        Turn(_currentVelocity);
        if (_inertiaTween is not { IsActive: true })
            _inertiaTween = StartBraking();

        return true;
    }

    private Tween StartBraking() =>
        Tween.To(() => _currentVelocity, left => _currentVelocity = left, Vector2.Zero, InertiaDuration).BoundTo(Owner);

    private void Turn(Vector2 pixels)
    {
        Yaw += pixels.X * XSpeed * RotationSensitivity;
        Pitch = ClampPitch(Pitch - pixels.Y * YSpeed * RotationSensitivity);
    }

    private float ClampPitch(float pitch) => Scalar.Clamp(pitch, YMinLimit, YMaxLimit);
}
