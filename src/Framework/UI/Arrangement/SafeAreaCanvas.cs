using Engine.UI;

namespace VeltoTools.UI;

/// <summary>Fits a rectangle inside the safe area by its anchors alone.</summary>
[Obsolete("Use SafeArea instead.")]
public sealed class SafeAreaCanvas : UiComponent
{
    /// <summary>This object's rectangle unless another was authored.</summary>
    public UiRect SafeZoneRectTransform { get => field ?? UiRect; init; }

    /// <summary>Fits a frame after the start instead of at creation.</summary>
    public bool CallInStart { get; init; }

    /// <summary>Pixels by which the area is widened: left, top, right, bottom.</summary>
    public Vector4 NegateSafeZoneBy { get; init; }

    public void ApplySafeArea()
    {
        SafeArea.GetScreenData(out var screen, out var safe);
        var by = safe.Size == screen ? Vector4.Zero : NegateSafeZoneBy;

        // Every canvas covers the whole screen, so the screen's size is also the canvas's in pixels.
        SafeZoneRectTransform.MinAnchor = Vector2.Max(safe.Min - new Vector2(by.X, by.W), Vector2.Zero) / screen;
        SafeZoneRectTransform.MaxAnchor = Vector2.Min(safe.Max + new Vector2(by.Z, by.Y), screen) / screen;
    }

    protected override void OnCreated()
    {
        if (!CallInStart)
            ApplySafeArea();
    }

    protected override void OnStarted()
    {
        if (CallInStart)
            StartRoutine(ApplyNextFrame());
    }

    private IEnumerator<Resume> ApplyNextFrame()
    {
        yield return Resume.NextFrame;
        ApplySafeArea();
    }
}
