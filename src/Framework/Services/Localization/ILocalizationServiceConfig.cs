using System.Globalization;

namespace VeltoTools.Localization;

/// <summary>What the localization service starts with.</summary>
public interface ILocalizationServiceConfig
{
    /// <summary>The culture to start in; without one the provider decides.</summary>
    CultureInfo? CurrentCulture { get; set; }

    /// <summary>The starting culture by name; an unknown name counts as none.</summary>
    string? CurrentCultureName { get; set; }

    LanguageSettingsCollection LanguageSettings { get; set; }

    /// <summary>The source of texts; without one, the provider registered in the container is used.</summary>
    ILocalizationProvider? LocalizationProvider { get; set; }

    /// <summary>Whether a text found only in another culture may be shown.</summary>
    bool AllowCultureFallback { get; set; }

    /// <summary>Whether a missing text shows its key instead of being an error.</summary>
    bool AllowKeyReturn { get; set; }
}
