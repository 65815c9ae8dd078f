using System.Globalization;
using Engine.UI;

namespace VeltoTools.Localization;

/// <summary>A text with the culture that it is in and that culture's display settings.</summary>
public readonly record struct LocalizedStringEntity(CultureInfo Culture, ILanguageSettings? LanguageSettings, string Value)
{
    public IFontOverride? GetFontOverride(Font font) => LanguageSettings?.GetFontOverride(font);
}
