/*
 * Forwards the starting culture and its name to an inner LocalizationServiceConfig, so the rule
 * that ties the two together exists once; the other options are stored here.
 */
using System.Globalization;

namespace VeltoTools.Localization;

/// <summary>The localization configuration as a data asset that a scene can hold.</summary>
public sealed class LocalizationServiceConfigAsset : DataAsset, ILocalizationServiceConfig
{
    /// <summary>
    /// Only its culture pair is used; its own language settings, provider and fallback flags are
    /// not read.
    /// </summary>
    private readonly LocalizationServiceConfig _culture = new();

    public CultureInfo? CurrentCulture
    {
        get => _culture.CurrentCulture;
        set => _culture.CurrentCulture = value;
    }

    public string? CurrentCultureName
    {
        get => _culture.CurrentCultureName;
        set => _culture.CurrentCultureName = value;
    }

    public LanguageSettingsCollection LanguageSettings { get; set; } = [];

    public ILocalizationProvider? LocalizationProvider { get; set; }

    public bool AllowCultureFallback { get; set; } = true;

    public bool AllowKeyReturn { get; set; } = true;
}
