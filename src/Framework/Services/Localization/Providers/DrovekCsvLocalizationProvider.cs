/*
 * Reads the whole table into memory in the constructor and answers lookups from it by key and
 * column number. Position ties everything together: field 0 of a row is the key, and field n + 1
 * holds the text of Columns[n]. The current culture is only an index into that list, starting at
 * en-US.
 */
using System.Globalization;
using CsvHelper;

namespace VeltoTools.Localization;

/// <summary>A provider over the publisher's comma-separated table: a header row, then a key and twelve texts per row.</summary>
public sealed class DrovekCsvLocalizationProvider : ILocalizationProvider
{
    private const string EnabledLanguagesKey = "_enable_lang";

    private static readonly CultureInfo[] Columns = Array.ConvertAll(
        ["en-US", "ru-RU", "de-DE", "fr-FR", "es-ES", "it-IT", "pt-PT", "ja-JP", "zh-CN", "ko-KR", "hi", "ar"],
        (string name) => CultureInfo.GetCultureInfo(name));

    private readonly Dictionary<string, string[]> _table = [];
    private int _column;

    public DrovekCsvLocalizationProvider(TextReader reader)
    {
        using var csv = CsvReader.Create(reader, leaveOpen: true);
        while (csv.Read())
            _table.Add(csv.GetString(0), [.. Enumerable.Range(1, Columns.Length).Select(column => csv.GetString(column))]);

        // A row under this key enables a language with "+" in its column; without the row all
        // twelve are supported.
        var marks = _table.GetValueOrDefault(EnabledLanguagesKey);
        SupportedCultures = [.. Columns.Where((_, column) => marks is null || marks[column] == "+")];
    }

    public bool IsReady => true;

    public CultureInfo DefaultCulture => Columns[0];

    public CultureInfo CurrentCulture => Columns[_column];

    public IReadOnlyCollection<CultureInfo> SupportedCultures { get; }

    public static DrovekCsvLocalizationProvider CreateFromFile(string path)
    {
        using var reader = new StreamReader(Files.OpenRead(path));
        return new DrovekCsvLocalizationProvider(reader);
    }

    public Task InitializeAsync(CancellationToken cancellationToken) => Task.CompletedTask;

    public bool TryChangeCurrentCulture(CultureInfo culture)
    {
        // An unsupported culture leaves the column as it is, and the result is then true only for
        // the culture already in use.
        if (SupportedCultures.Contains(culture))
            _column = Array.IndexOf(Columns, culture);

        return culture.Equals(CurrentCulture);
    }

    public bool HasLocalizedString(string key) => _table.ContainsKey(key);

    public LocalizedStringResult? GetLocalizedString(string key)
    {
        if (!_table.TryGetValue(key, out var texts))
            return null;

        // An empty cell falls back to en-US and says so in the result: for ja-JP, column 7, an
        // empty texts[7] gives texts[0] with en-US.
        var column = texts[_column].Length > 0 ? _column : 0;
        return new LocalizedStringResult(texts[column], Columns[column]);
    }
}
