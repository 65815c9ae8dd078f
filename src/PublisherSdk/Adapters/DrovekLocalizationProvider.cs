/*
 * Answers the localization service from the SDK's texts and language setting. The constructor
 * turns language names into the list of supported cultures, and InitializeAsync then adopts the
 * SDK's current language; until it has run, CurrentCulture is normally just the default. Later
 * changes of language are matched against the list before they reach the SDK.
 */
using System.Globalization;
using VeltoTools.Localization;

namespace VeltoTools.DrovekTools;

/// <summary>Gives the localization service the SDK's texts, in the languages that the game names.</summary>
public sealed class DrovekLocalizationProvider : ILocalizationProvider
{
    private readonly List<CultureInfo> _supported;

    /// <summary>
    /// The null-conditional lets a null array reach the other constructor, which throws an
    /// ArgumentNullException that names the parameter.
    /// </summary>
    public DrovekLocalizationProvider(params string[] supportedLanguages)
        : this(supportedLanguages, supportedLanguages?.Length ?? 0)
    {
    }

    public DrovekLocalizationProvider(IEnumerable<string> supportedLanguages, int capacity = 0)
    {
        ArgumentNullException.ThrowIfNull(supportedLanguages);
        CurrentCulture = DefaultCulture;
        // The capacity is only a hint; a negative one would make the list's constructor throw.
        _supported = new List<CultureInfo>(Math.Max(capacity, 0));
        foreach (var name in supportedLanguages)
        {
            // An unknown name is logged and skipped, and a repeated one keeps its first place.
            if (Cultures.Find(name) is not { } culture)
                Log.Error("Invalid culture name: " + name);
            else if (!_supported.Contains(culture))
                _supported.Add(culture);
        }

        // Keeps the list from being empty when no name was usable.
        if (_supported.Count == 0)
            _supported.Add(DefaultCulture);
    }

    public bool IsReady { get; private set; }

    /// <summary>
    /// The initializer runs before the constructor's body, which already reads this value.
    /// </summary>
    public CultureInfo DefaultCulture { get; } = Cultures.Parse("en");

    public CultureInfo CurrentCulture { get; private set; }

    /// <summary>The cultures in the order in which they were named.</summary>
    public IReadOnlyCollection<CultureInfo> SupportedCultures => _supported;

    public static CultureInfo GetDrovekCurrentCulture() => Drovek.GetFullCurrentLanguageWithCultureInfo().Culture;

    public static bool SetDrovekCurrentCulture(CultureInfo culture) => Drovek.overrideSystemLanguage(culture);

    public Task InitializeAsync(CancellationToken cancellationToken)
    {
        if (IsReady)
        {
            // The error travels in the task, so a second call fails when awaited, not when made.
            return Task.FromException(
                new InvalidOperationException("Provider is already initialized or in initialization process."));
        }

        CurrentCulture = GetDrovekCurrentCulture();
        IsReady = true;
        return Task.CompletedTask;
    }

    public bool IsCultureSupported(CultureInfo culture) => Cultures.Match(culture, _supported) is not null;

    public bool TryChangeCurrentCulture(CultureInfo culture)
    {
        var match = Cultures.Match(culture, _supported);
        // False also means that the SDK already uses the matched language, not only that the
        // culture is unsupported or the SDK refused it.
        if (match is null || match.Equals(GetDrovekCurrentCulture()) || !SetDrovekCurrentCulture(match))
            return false;

        CurrentCulture = culture;
        return true;
    }

    public bool HasLocalizedString(string key) => Drovek.hasLocalizedMessage(key);

    public LocalizedStringResult? GetLocalizedString(string key)
    {
        if (!HasLocalizedString(key))
            return null;

        var (text, isDefaultLanguage) = Drovek.getLocalizedTuple(key);
        // A text that the SDK marks as being in the default language is labelled with
        // DefaultCulture, whatever the current one is.
        return new LocalizedStringResult(text, isDefaultLanguage ? DefaultCulture : CurrentCulture);
    }
}
