/*
 * Pairs a language with its font overrides; a lookup returns the first override whose source font
 * matches, or null.
 */
using Engine.UI;

namespace VeltoTools.Localization;

/// <inheritdoc/>
public sealed class LanguageSettings : ILanguageSettings
{
    public required string Language { get; init; }

    public IReadOnlyList<IFontOverride> FontOverrides { get; init; } = [];

    public IFontOverride? GetFontOverride(Font font) => FontOverrides.FirstOrDefault(entry => entry.SourceFont == font);
}
