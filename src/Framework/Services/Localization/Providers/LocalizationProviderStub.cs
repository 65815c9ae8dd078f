/*
 * Stands in when no provider is configured or registered: it has no texts and refuses every change
 * of culture. The service then answers a lookup with the key or an exception, as configured.
 */
using System.Globalization;

namespace VeltoTools.Localization;

/// <summary>The provider of an application without texts.</summary>
public sealed class LocalizationProviderStub : ILocalizationProvider
{
    public bool IsReady => true;

    /// <summary>
    /// Read once, when the stub is created.
    /// </summary>
    public CultureInfo DefaultCulture { get; } = CultureInfo.CurrentCulture;

    public CultureInfo CurrentCulture => DefaultCulture;

    public IReadOnlyCollection<CultureInfo> SupportedCultures => [];

    public Task InitializeAsync(CancellationToken cancellationToken) => Task.CompletedTask;

    public bool TryChangeCurrentCulture(CultureInfo culture) => false;

    public bool HasLocalizedString(string key) => false;

    public LocalizedStringResult? GetLocalizedString(string key) => null;
}
