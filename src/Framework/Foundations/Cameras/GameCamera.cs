using Engine.Rendering;
using Tolvo.Extensions;

namespace VeltoTools;

/// <summary>Fits its camera to the screen: one narrower than the reference keeps the width, a wider one the height.</summary>
public sealed class GameCamera : Singleton<GameCamera>
{
    private Vector2 _fittedScreen;
    private float _ownFov;

    public event Action<float>? FovChanged;

    public event Action<float>? OrthographicSizeChanged;

    /// <summary>The camera that is fitted: the one on the same object, unless another is given.</summary>
    public Camera Camera
    {
        get => field ??= Owner.GetRequiredComponent<Camera>();
        init;
    }

    public float ReferenceWidth { get; init; } = 1080;

    public float ReferenceHeight { get; init; } = 1920;

    /// <summary>The horizontal angle in degrees. The default is that of 60 vertical degrees at the reference size.</summary>
    public float HorizontalFov { get; set; } = 35.9834f;

    public float OrthographicSize { get; init; } = 960;

    public float ReferenceScreenAspect => ReferenceWidth / ReferenceHeight;

    [Obsolete($"Use {nameof(ReferenceScreenAspect)}.")]
    public float ReferenceScreenSize => ReferenceScreenAspect;

    private static Vector2 ScreenSize => Runtime.Current.Platform.ScreenSize;

    private static float ScreenAspect => ScreenSize.X / ScreenSize.Y;

    public static float CalculateVerticalFov(float hFov, float aspect) => Widen(hFov, 1 / aspect);

    public static float CalculateHorizontalFov(float vFov, float aspect) => Widen(vFov, aspect);

    public float CalculateOrthographicSize(float baseSize) =>
        MathF.Min(baseSize, ReferenceScreenAspect * baseSize / ScreenAspect);

    /// <summary>Keeps the horizontal angle, unless the screen is wider than the reference.</summary>
    public void ApplyFov()
    {
        if (ScreenAspect > ReferenceScreenAspect)
            return;

        Camera.FieldOfView = CalculateVerticalFov(HorizontalFov, Camera.Aspect);
        FovChanged?.Invoke(Camera.FieldOfView);
    }

    public void ApplySize()
    {
        Camera.OrthographicSize = CalculateOrthographicSize(OrthographicSize);
        OrthographicSizeChanged?.Invoke(Camera.OrthographicSize);
    }

    /// <summary>Takes <see cref="HorizontalFov"/> from what the camera sees now.</summary>
    public void RecalculateHorizontalFov() => HorizontalFov = CalculateHorizontalFov(Camera.FieldOfView, Camera.Aspect);

    protected override void OnCreated()
    {
        _ownFov = Camera.FieldOfView;
        Fit();
    }

    // Unlike a phone's screen, a window can change its shape.
    protected override void OnUpdate()
    {
        if (ScreenSize == _fittedScreen)
            return;

        Camera.FieldOfView = _ownFov;
        Fit();
    }

    private static float Widen(float degrees, float factor) =>
        float.RadiansToDegrees(2 * MathF.Atan(MathF.Tan(float.DegreesToRadians(degrees) / 2) * factor));

    private void Fit()
    {
        _fittedScreen = ScreenSize;
        ApplyFov();
        ApplySize();
    }
}
