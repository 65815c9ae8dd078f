namespace VeltoTools.UI;

/// <summary>The settings that start-up copies into the <see cref="UIScreenLayout"/>.</summary>
public sealed class UIScreenConfig
{
    public const int DefaultOrder = 0;
    public const float DefaultPlaneDistance = 900;
    public const float DefaultPlaneDistanceStep = -10;
    public const bool DefaultUnloadUnusedAssetsAfterClose = true;

    public int Order { get; set; } = DefaultOrder;

    public float PlaneDistance { get; set; } = DefaultPlaneDistance;

    public float PlaneDistanceStep { get; set; } = DefaultPlaneDistanceStep;

    public bool UnloadUnusedAssetsAfterClose { get; set; } = DefaultUnloadUnusedAssetsAfterClose;
}
