/*
 * Keeps one table of texts per culture and looks a key up in the current culture, then in the
 * default one. A culture has to be added before it can be made default or current, and none is
 * ever removed, so both have a table to search. Until a culture is chosen, the current one follows
 * the default; with no cultures at all both are null and lookups find nothing.
 */
using System.Globalization;

namespace VeltoTools.Localization;

/// <summary>A provider whose texts are filled in by code.</summary>
public sealed class InMemoryLocalizationProvider : ILocalizationProvider
{
    private readonly Dictionary<CultureInfo, Dictionary<string, string>> _data = [];

    public bool IsReady => true;

    /// <summary>The culture that stands in for missing texts: the first one added unless another is chosen.</summary>
    public CultureInfo? DefaultCulture
    {
        get;
        set => field = value is null || _data.ContainsKey(value) ? value : throw NotFound(value);
    }

    public CultureInfo? CurrentCulture
    {
        get => field ?? DefaultCulture;
        private set;
    }

    public IReadOnlyCollection<CultureInfo> SupportedCultures => _data.Keys;

    public Task InitializeAsync(CancellationToken cancellationToken) => Task.CompletedTask;

    public void AddCulture(string name, bool isDefault = false) => AddCulture(Cultures.Parse(name), isDefault);

    public void AddCulture(CultureInfo culture, bool isDefault = false)
    {
        // Added first, since the DefaultCulture setter rejects a culture without a table; adding a
        // culture twice throws.
        _data.Add(culture, []);
        if (isDefault || _data.Count == 1)
            DefaultCulture = culture;
    }

    public Dictionary<string, string> GetLocalizedStrings(string name) => GetLocalizedStrings(Cultures.Parse(name));

    /// <summary>The live table of a culture that has been added.</summary>
    public Dictionary<string, string> GetLocalizedStrings(CultureInfo culture) =>
        _data.GetValueOrDefault(culture) ?? throw NotFound(culture);

    public void SetLocalizedStrings(string name, Dictionary<string, string> texts) =>
        SetLocalizedStrings(Cultures.Parse(name), texts);

    public void SetLocalizedStrings(CultureInfo culture, Dictionary<string, string> texts)
    {
        // A new culture goes through AddCulture so that the first one still becomes the default.
        // The given dictionary then replaces the empty table and is itself kept, so later changes
        // to it show in lookups.
        if (!_data.ContainsKey(culture))
            AddCulture(culture);

        _data[culture] = texts;
    }

    public bool TryChangeCurrentCulture(CultureInfo culture)
    {
        if (!_data.ContainsKey(culture))
            return false;

        CurrentCulture = culture;
        return true;
    }

    /// <summary>
    /// Asks the current culture alone, without the fallback that GetLocalizedString has.
    /// </summary>
    public bool HasLocalizedString(string key) => Find(CurrentCulture, key) is not null;

    public LocalizedStringResult? GetLocalizedString(string key) => Find(CurrentCulture, key) ?? Find(DefaultCulture, key);

    private static KeyNotFoundException NotFound(CultureInfo culture) => new($"Culture '{culture.Name}' not found.");

    private LocalizedStringResult? Find(CultureInfo? culture, string key) =>
        culture is not null && _data[culture].TryGetValue(key, out var text) ? new LocalizedStringResult(text, culture) : null;
}
