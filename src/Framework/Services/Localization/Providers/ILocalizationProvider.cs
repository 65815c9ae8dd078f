using System.Globalization;

namespace VeltoTools.Localization;

/// <summary>A source of texts behind the localization service.</summary>
public interface ILocalizationProvider
{
    bool IsReady { get; }

    CultureInfo? DefaultCulture { get; }

    CultureInfo? CurrentCulture { get; }

    IReadOnlyCollection<CultureInfo> SupportedCultures { get; }

    Task InitializeAsync(CancellationToken cancellationToken);

    bool TryChangeCurrentCulture(CultureInfo culture);

    bool HasLocalizedString(string key);

    /// <summary>The text of a key, or null when there is none.</summary>
    LocalizedStringResult? GetLocalizedString(string key);
}
