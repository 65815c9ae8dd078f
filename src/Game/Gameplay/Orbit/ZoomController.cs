/*
 * The handle and the camera's distance follow each other: a moved handle starts a timed zoom, and
 * a pinch or a flight moves the handle. Until Initialize supplies the camera, only a pinch gets
 * through, since its event is static.
 */
using Engine.UI;

namespace Doreruvavi;

/// <summary>The zoom slider: 0 is the nearest view and 1 the farthest.</summary>
public sealed class ZoomController : Component
{
    private OrbitCameraController? _cameraController;
    private float _lastSliderValue;

    public required Slider Slider { get; init; }

    public required CanvasGroup Root { get; init; }

    public float MinZoomDuration { get; init; }

    public float MaxZoomDuration { get; init; }

    public void Initialize(OrbitCameraController controller) => _cameraController = controller;

    public void HideWithAnimation(float duration, float delay)
    {
        Root.TweenAlpha(0, duration).After(delay).Tagged(this);
        Root.Transform.TweenScale(0, duration).After(delay).Eased(Ease.OutCubic).Tagged(this);
    }

    protected override void OnCreated()
    {
        _lastSliderValue = Slider.Value;
        Slider.Changed += OnSliderMoved;
        OrbitCameraController.CameraZoomed += OnCameraZoomed;
    }

    // Flights and the tutorial zoom without a pinch, and would leave the handle behind.
    protected override void OnUpdate()
    {
        // During a zoom that the slider began, the camera lags behind the handle, and copying its
        // distance would pull the handle back.
        if (_cameraController is { IsZooming: false } camera && !DragManager.IsDragDisabled)
            Slider.SetSilently(_lastSliderValue = camera.ZoomNormalized);
    }

    protected override void OnDestroyed()
    {
        Tween.KillAll(this);
        // The static event would otherwise go on calling a destroyed component.
        OrbitCameraController.CameraZoomed -= OnCameraZoomed;
    }

    private void OnSliderMoved(float value)
    {
        // The span moved counts as seconds, within the limits: with 0.2 and 0.6, going from 0.1 to
        // 0.9 takes 0.6, not 0.8.
        var duration = Scalar.Clamp(MathF.Abs(_lastSliderValue - value), MinZoomDuration, MaxZoomDuration);
        _cameraController?.OnZoomSliderMoved(value, duration);
        _lastSliderValue = value;
    }

    private void OnCameraZoomed(OrbitCameraController controller) => Slider.Value = controller.ZoomNormalized;
}
