using Engine.UI;

namespace VeltoTools.Localization;

/// <inheritdoc cref="IFontOverride"/>
public sealed record FontOverride(Font SourceFont, Font OverridingFont, float SizeMultiplier = 1) : IFontOverride;
