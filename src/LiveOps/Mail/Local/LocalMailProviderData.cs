using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace VeltoTools.Mail;

/// <summary>The local provider's part of the mail service's record.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class LocalMailProviderData
{
    private OrderedDictionary<string, LocalLetterModel>? _letters;

    /// <summary>The models in the order of adding; none until the first.</summary>
    public IReadOnlyList<LocalLetterModel>? Letters => _letters?.Values;

    public IReadOnlyDictionary<string, LocalLetterModel>? LettersIndex => _letters;

    /// <summary>Grows with every addition, removal and sweep that removed something.</summary>
    [JsonProperty(Order = 2)]
    public int LastChangeId { get; private set; }

    /// <summary>Why stored letters were left out when the record was read.</summary>
    internal List<string> ReadFaults { get; } = [];

    /// <summary>Read one by one, so that a damaged letter does not cost the others.</summary>
    [JsonProperty("Letters", Order = 1, NullValueHandling = NullValueHandling.Ignore)]
    private JToken? StoredLetters
    {
        get => Letters is null ? null : JArray.FromObject(Letters);
        set
        {
            _letters = [];
            foreach (var stored in value as JArray ?? [value!])
                Restore(stored);
        }
    }

    public bool ContainsLetter(string id) => FindLetter(id) is not null;

    public LocalLetterModel? FindLetter(string id) => _letters?.GetValueOrDefault(id);

    public void AddLetter(LocalLetterModel model)
    {
        (_letters ??= []).Add(model.Id!, model);
        LastChangeId++;
    }

    public bool RemoveLetter(string id) => CountChange(_letters?.Remove(id) == true);

    public bool RemoveExpiredLetters()
    {
        var expired = _letters?.Where(entry => entry.Value.IsExpired()).ToList() ?? [];
        expired.ForEach(entry => _letters!.Remove(entry.Key));
        return CountChange(expired.Count > 0);
    }

    public void Clear() => (_letters, LastChangeId) = (null, 0);

    private bool CountChange(bool hasChanged)
    {
        if (hasChanged)
            LastChangeId++;
        return hasChanged;
    }

    private void Restore(JToken stored)
    {
        try
        {
            var model = stored.ToObject<LocalLetterModel>() ?? throw new JsonSerializationException("It is null.");
            if (!_letters!.TryAdd(model.Id!, model))
                ReadFaults.Add($"Skipped a second stored letter with id '{model.Id}'.");
        }
        catch (Exception error) when (error is JsonException or FormatException or InvalidCastException)
        {
            ReadFaults.Add($"Skipped a stored letter that cannot be read. {error.Message}");
        }
    }
}
