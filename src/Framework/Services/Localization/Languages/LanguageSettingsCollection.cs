/*
 * Backs the configuration's language lookups with a dictionary keyed by each entry's own Language.
 * Add and the copying constructor both throw on a second entry for one language, and enumeration
 * yields the settings without their keys.
 */
using System.Collections;

namespace VeltoTools.Localization;

/// <summary>Language settings by language, whatever its letter case.</summary>
public sealed class LanguageSettingsCollection(int capacity = 0) : IReadOnlyCollection<LanguageSettings>
{
    private readonly Dictionary<string, LanguageSettings> _byLanguage = new(capacity, StringComparer.OrdinalIgnoreCase);

    public LanguageSettingsCollection(IEnumerable<LanguageSettings> settings) : this()
    {
        foreach (var entry in settings)
            _byLanguage.Add(entry.Language, entry);
    }

    public int Count => _byLanguage.Count;

    /// <summary>
    /// Lets a collection initializer fill the collection; "de" followed by "DE" throws, since the
    /// two are one key.
    /// </summary>
    public void Add(LanguageSettings settings)
    {
        if (string.IsNullOrWhiteSpace(settings.Language))
            throw new ArgumentException("LanguageSettings has invalid value of property Language.");

        _byLanguage.Add(settings.Language, settings);
    }

    /// <summary>
    /// Matches the whole name only: "de-AT" does not find "de", so the service asks again with the
    /// language.
    /// </summary>
    public LanguageSettings? Find(string cultureName) => _byLanguage.GetValueOrDefault(cultureName);

    public bool Remove(LanguageSettings settings) => _byLanguage.Remove(settings.Language);

    public void Clear() => _byLanguage.Clear();

    public IEnumerator<LanguageSettings> GetEnumerator() => _byLanguage.Values.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
