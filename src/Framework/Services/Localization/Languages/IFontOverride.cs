using Engine.UI;

namespace VeltoTools.Localization;

/// <summary>The font and size that a language uses in place of an authored font.</summary>
public interface IFontOverride
{
    Font SourceFont { get; }

    Font OverridingFont { get; }

    float SizeMultiplier { get; }
}
