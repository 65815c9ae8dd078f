using Engine.UI;

namespace VeltoTools.Localization;

/// <summary>How the texts of one language are displayed.</summary>
public interface ILanguageSettings
{
    /// <summary>A culture name or a two-letter language code.</summary>
    string Language { get; }

    IReadOnlyList<IFontOverride> FontOverrides { get; }

    IFontOverride? GetFontOverride(Font font);
}
