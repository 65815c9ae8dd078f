/*
 * Holds the starting options, with a culture given by name resolved only when it is read. Each
 * culture setter writes both fields, so a culture and a name from different calls never mix.
 */
using System.Globalization;

namespace VeltoTools.Localization;

/// <inheritdoc/>
public sealed class LocalizationServiceConfig : ILocalizationServiceConfig
{
    private CultureInfo? _culture;
    private string? _cultureName;

    public CultureInfo? CurrentCulture
    {
        // An unknown name gives null, which is not remembered, so the next read looks it up again.
        get => _culture ??= Cultures.Find(_cultureName);
        set => (_culture, _cultureName) = (value, value?.Name);
    }

    public string? CurrentCultureName
    {
        get => _cultureName;
        set => (_culture, _cultureName) = (null, value);
    }

    public LanguageSettingsCollection LanguageSettings { get; set; } = [];

    public ILocalizationProvider? LocalizationProvider { get; set; }

    public bool AllowCultureFallback { get; set; } = true;

    public bool AllowKeyReturn { get; set; } = true;
}
