using Engine.Input;
using Engine.Rendering;

namespace VeltoTools;

/// <summary>The framework's input actions and shared sprites.</summary>
public sealed class VeltoToolsAssets : DataAsset
{
    /// <summary>Null until <see cref="BuiltInAssets.Register()"/> has run.</summary>
    public static VeltoToolsAssets? Instance => Assets.Find<VeltoToolsAssets>(nameof(VeltoToolsAssets));

    public required ActionMap InputActionsAsset { get; init; }

    public required InputAction BackButtonAction { get; init; }

    public Sprite? RadialGradientSprite { get; init; }

    public Sprite? RadialGradientInvertedSprite { get; init; }
}
