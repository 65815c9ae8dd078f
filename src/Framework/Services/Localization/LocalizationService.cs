/*
 * Stands between callers and one localization provider, and keeps the current culture, its display
 * settings and the default thread culture in step. RunAsync must finish before the lookup and
 * switching methods work; until then they throw, while the properties already answer from a stub
 * provider and the ambient culture. Lookups go to the provider, and the configuration then decides
 * whether a text in another culture, the key itself or an exception comes back. Starting and
 * switching both end in Adopt, the one place that writes the current culture.
 */
using System.Globalization;
using Kelvor.Ioc;

namespace VeltoTools.Localization;

/// <inheritdoc/>
public sealed class LocalizationService : ILocalizationService
{
    private const string ServiceNotReadyMessage = "LocalizationService is not yet ready.";

    private ILocalizationServiceConfig _config = new LocalizationServiceConfig();
    private ILocalizationProvider _provider = new LocalizationProviderStub();
    private CultureInfo? _currentCulture;

    public event Action? ChangedCurrentCulture;

    public event Action? Ready;

    public static LocalizationService Instance { get; } = new();

    public bool IsEnabled { get; private set; }

    public bool IsReady { get; private set; }

    public ILanguageSettings? CurrentLanguageSettings { get; private set; }

    public ILanguageSettings? DefaultLanguageSettings { get; private set; }

    public CultureInfo CurrentCulture => _currentCulture ?? AmbientCulture;

    public string CurrentCultureName => CurrentCulture.Name;

    public CultureInfo? DefaultCulture { get; private set; }

    public string? DefaultCultureName => DefaultCulture?.Name;

    public IReadOnlyCollection<CultureInfo> SupportedCultures => _provider.SupportedCultures;

    private static CultureInfo AmbientCulture =>
        CultureInfo.DefaultThreadCurrentCulture ?? Runtime.Current.Platform.Machine.Culture;

    /// <summary>Finds and starts the provider, settles the starting culture and raises <see cref="Ready"/>.</summary>
    public async Task RunAsync(IServiceProvider services, ILocalizationServiceConfig? config, CancellationToken cancellationToken)
    {
        // Kept apart from _provider, because a null here is what later marks the service as
        // disabled.
        var provider = config is null ? null : config.LocalizationProvider ?? services.GetService<ILocalizationProvider>();
        _config = config ?? new LocalizationServiceConfig();
        _provider = provider ?? new LocalizationProviderStub();
        await _provider.InitializeAsync(cancellationToken);

        DefaultCulture = _provider.DefaultCulture ?? Cultures.Parse("en-US");
        DefaultLanguageSettings = FindSettings(DefaultCulture);

        // The configured culture comes first, then the provider's, then the ambient one. If the
        // provider refuses the choice, its own current culture wins, so that texts and formatting
        // agree: a configured fr-FR gives way to en-US when the provider stays at en-US.
        var culture = _config.CurrentCulture ?? _provider.CurrentCulture ?? AmbientCulture;
        if (!culture.Equals(_provider.CurrentCulture) && !_provider.TryChangeCurrentCulture(culture))
            culture = _provider.CurrentCulture ?? culture;

        // FindSettings is called directly because GetLanguageSettings would throw before IsReady
        // is set. Ready is raised last, so its handlers can already look up texts.
        Adopt(culture, FindSettings(culture));
        IsReady = true;
        IsEnabled = provider is not null;
        Ready?.Invoke();
    }

    public ILanguageSettings? GetLanguageSettings(CultureInfo culture)
    {
        RequireReady();
        return IsEnabled ? FindSettings(culture) : null;
    }

    public ILanguageSettings? GetLanguageSettings(string cultureName)
    {
        RequireReady();
        // "de-AT" is tried whole and then as "de"; the name is not parsed, so an unknown culture
        // is no error here.
        return IsEnabled ? FindSettings(cultureName, cultureName.Split('-')[0]) : null;
    }

    public bool SetCurrentCulture(CultureInfo culture)
    {
        RequireReady();
        if (culture.Equals(CurrentCulture))
            return true;
        // The provider switches first; if it refuses, nothing here has changed and no event is
        // raised.
        if (!_provider.TryChangeCurrentCulture(culture))
            return false;

        Adopt(culture, GetLanguageSettings(culture));
        ChangedCurrentCulture?.Invoke();
        return true;
    }

    public bool SetCurrentCulture(string cultureName)
    {
        RequireReady();
        return SetCurrentCulture(Cultures.Parse(cultureName));
    }

    public bool HasLocalizedString(string key)
    {
        RequireReady();
        return _provider.HasLocalizedString(key);
    }

    public string GetLocalizedString(string key) => GetLocalizedStringEntity(key).Value;

    /// <summary>
    /// The array keeps an argument that is itself an array, passed as object, in one placeholder.
    /// </summary>
    public string GetLocalizedString(string key, object? arg) => GetLocalizedString(key, [arg]);

    public string GetLocalizedString(string key, params object?[] args)
    {
        var entity = GetLocalizedStringEntity(key);
        return string.Format(entity.Culture, entity.Value, args);
    }

    public LocalizedStringEntity GetLocalizedStringEntity(string key)
    {
        RequireReady();
        // A provider may answer in another culture. With fallback off, such a text is dropped and
        // treated like a missing key, so the key or an exception follows.
        if (_provider.GetLocalizedString(key) is var (text, culture))
        {
            if (culture.Equals(CurrentCulture))
                return new LocalizedStringEntity(culture, CurrentLanguageSettings, text);
            if (_config.AllowCultureFallback)
                return new LocalizedStringEntity(culture, GetLanguageSettings(culture), text);
        }

        return _config.AllowKeyReturn
            ? new LocalizedStringEntity(CurrentCulture, CurrentLanguageSettings, key)
            : throw new KeyNotFoundException($"Failed to resolve localization key '{key}'.");
    }

    private void Adopt(CultureInfo culture, ILanguageSettings? settings)
    {
        _currentCulture = culture;
        CurrentLanguageSettings = settings;
        // Gives threads with no culture of their own the same formatting, and becomes the ambient
        // culture from here on.
        CultureInfo.DefaultThreadCurrentCulture = culture;
    }

    private LanguageSettings? FindSettings(CultureInfo culture) => FindSettings(culture.Name, culture.TwoLetterISOLanguageName);

    private LanguageSettings? FindSettings(string cultureName, string language) =>
        _config.LanguageSettings.Find(cultureName) ?? _config.LanguageSettings.Find(language);

    private void RequireReady()
    {
        if (!IsReady)
            throw new InvalidOperationException(ServiceNotReadyMessage);
    }
}
