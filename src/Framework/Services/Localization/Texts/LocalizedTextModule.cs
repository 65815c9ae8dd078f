/*
 * Restyles the label each time the base class refreshes it, working from the font, size and
 * alignment remembered at the first enabling. The base resolves and formats the text, calls
 * Present, and writes the returned characters to the label. Changing one of the overriding
 * switches only marks the view as changed, so it shows at the next update.
 */
using System.Globalization;
using Engine.UI;

namespace VeltoTools.Localization;

/// <summary>Localizes a plain label: its text and, as the language asks, its font, size and direction.</summary>
public sealed class LocalizedTextModule : LocalizedTextModuleBase
{
    private Font? _baseFont;
    private float _baseFontSize;

    public bool AllowFontOverriding { get; set => Change(ref field, value); } = true;

    public bool AllowFontSizeOverriding { get; set => Change(ref field, value); } = true;

    public bool AllowTextAlignmentOverriding { get; set => Change(ref field, value); } = true;

    /// <summary>The alignment of a left-to-right text. It is taken from the label when the module is first enabled.</summary>
    public Alignment Alignment { get; set => Change(ref field, value); }

    private protected override void AdoptLabel()
    {
        // Adopts once only: on a later enabling the label may already carry an overriding font and
        // size.
        if (_baseFont is not null)
            return;

        base.AdoptLabel();
        (_baseFont, _baseFontSize, Alignment) = (MainComponent.Font, MainComponent.Size, MainComponent.Alignment);
    }

    private protected override string? Present(string? text, CultureInfo culture, ILanguageSettings? settings)
    {
        var replacement = settings?.GetFontOverride(_baseFont!);
        var isRightToLeft = text is not null && culture.TextInfo.IsRightToLeft;
        MainComponent.Font = AllowFontOverriding && replacement is not null ? replacement.OverridingFont : _baseFont!;
        // Scaled from the authored size so that refreshes do not compound: 24 at 1.25 gives 30
        // each time, not 30 and then 38.
        MainComponent.Size = AllowFontSizeOverriding && replacement is not null
            ? MathF.Round(_baseFontSize * replacement.SizeMultiplier)
            : _baseFontSize;
        MainComponent.Alignment = AllowTextAlignmentOverriding && isRightToLeft ? OverrideRltTextAlignment(Alignment) : Alignment;
        if (text is null)
            return null;

        // Case is changed before the conversion, because title casing depends on where words
        // begin.
        text = ChangeCase(text, culture);
        return isRightToLeft ? BidirectionalTextUtils.ConvertToLtr(text) : text;
    }

    private static Alignment OverrideRltTextAlignment(Alignment alignment) => alignment switch
    {
        Alignment.TopLeft => Alignment.TopRight,
        Alignment.TopRight => Alignment.TopLeft,
        Alignment.Left => Alignment.Right,
        Alignment.Right => Alignment.Left,
        Alignment.BottomLeft => Alignment.BottomRight,
        Alignment.BottomRight => Alignment.BottomLeft,
        _ => alignment,
    };
}
