using System.Globalization;

namespace VeltoTools.Localization;

/// <summary>Chooses the culture that texts are shown in and turns keys into texts. Its methods throw until it is ready.</summary>
public interface ILocalizationService
{
    event Action? ChangedCurrentCulture;

    event Action? Ready;

    /// <summary>Whether there is a real source of texts.</summary>
    bool IsEnabled { get; }

    bool IsReady { get; }

    ILanguageSettings? CurrentLanguageSettings { get; }

    ILanguageSettings? DefaultLanguageSettings { get; }

    CultureInfo CurrentCulture { get; }

    string CurrentCultureName { get; }

    CultureInfo? DefaultCulture { get; }

    string? DefaultCultureName { get; }

    IReadOnlyCollection<CultureInfo> SupportedCultures { get; }

    /// <summary>The settings of a culture, or else of its language.</summary>
    ILanguageSettings? GetLanguageSettings(CultureInfo culture);

    ILanguageSettings? GetLanguageSettings(string cultureName);

    /// <summary>Switches the texts and the process culture; false when the provider refuses.</summary>
    bool SetCurrentCulture(CultureInfo culture);

    bool SetCurrentCulture(string cultureName);

    bool HasLocalizedString(string key);

    string GetLocalizedString(string key);

    /// <summary>The text with its placeholder filled in, formatted in the culture that the text is in.</summary>
    string GetLocalizedString(string key, object? arg);

    string GetLocalizedString(string key, params object?[] args);

    LocalizedStringEntity GetLocalizedStringEntity(string key);
}
