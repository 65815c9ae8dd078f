using System.Globalization;
using System.Text.RegularExpressions;
using Newtonsoft.Json;
using VeltoTools.Localization;

namespace VeltoTools.DrovekTools;

/// <summary>The texts under "texts" in the content folder: a folder for each language, whose JSON files are merged.</summary>
internal sealed partial class TextTables
{
    private static readonly CultureInfo English = Cultures.Parse("en");

    private readonly string _folder = Path.Combine(Files.ContentFolder, "texts");
    private readonly CultureInfo[] _languages;
    private readonly Dictionary<string, string> _english;
    private Dictionary<string, string> _current;

    /// <summary>Starts in the chosen language if there are texts in it, else in the system's, else in English.</summary>
    public TextTables(string? chosenLanguage)
    {
        var folders = ListOrNothing(_folder, Files.ListFolders);
        _languages = [.. folders.Select(folder => Cultures.Find(Path.GetFileName(folder))).OfType<CultureInfo>()];
        _current = _english = Read(English);
        if (_english.Count == 0)
            Log.Error($"There are no English texts in '{_folder}'.");
        if (Cultures.Find(chosenLanguage) is not { } chosen || !TrySwitchTo(chosen))
            TrySwitchTo(Runtime.Current.Platform.Machine.Culture);
    }

    public CultureInfo Language { get; private set; } = English;

    [GeneratedRegex(@"\{([0-4])\}")]
    private static partial Regex Placeholder { get; }

    public string this[string key] => Get(key).Text;

    /// <summary>Switches to the culture's texts, or to those of its language; false when there are neither.</summary>
    public bool TrySwitchTo(CultureInfo culture)
    {
        if (Cultures.Match(culture, _languages) is not { } language)
            return false;

        Language = language;
        _current = language.Equals(English) ? _english : Read(language);
        return true;
    }

    public bool Has(string key) => _current.ContainsKey(key) || _english.ContainsKey(key);

    /// <summary>The text of a key, or the key itself. A placeholder for which no value is given stays as it is.</summary>
    public (string Text, bool IsEnglish) Get(string key, params string?[] values)
    {
        var isTranslated = _current.TryGetValue(key, out var text) && _current != _english;
        text ??= _english.GetValueOrDefault(key, key);
        return (Placeholder.Replace(text, Fill), !isTranslated);

        string Fill(Match placeholder) => values.ElementAtOrDefault(placeholder.ValueSpan[1] - '0') ?? placeholder.Value;
    }

    private static IReadOnlyList<string> ListOrNothing(string folder, Func<string, IReadOnlyList<string>> list)
    {
        try
        {
            return list(folder);
        }
        catch (Exception error) when (Files.IsFileError(error))
        {
            Log.Error($"The texts in '{folder}' cannot be read: {error.Message}");
            return [];
        }
    }

    private static Dictionary<string, string?> ReadFile(string path)
    {
        try
        {
            var verbatim = new JsonSerializerSettings { DateParseHandling = DateParseHandling.None };
            return JsonConvert.DeserializeObject<Dictionary<string, string?>>(Files.ReadText(path), verbatim) ?? [];
        }
        catch (Exception error) when (error is JsonException || Files.IsFileError(error))
        {
            Log.Error($"The texts in '{path}' cannot be read: {error.Message}");
            return [];
        }
    }

    private Dictionary<string, string> Read(CultureInfo language)
    {
        var table = new Dictionary<string, string>();
        var files = ListOrNothing(Path.Combine(_folder, language.Name), Files.List);
        foreach (var (key, text) in files.Where(file => Path.GetExtension(file) == ".json").SelectMany(ReadFile))
        {
            if (!string.IsNullOrEmpty(text))
                table[key] = text;
        }

        return table;
    }
}
