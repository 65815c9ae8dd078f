using System.Globalization;
using Engine.Rendering;
using Newtonsoft.Json;

namespace Doreruvavi;

/// <summary>The languages on offer.</summary>
public sealed class LocalizationSettings
{
    /// <summary>Whether the settings screen has its language row.</summary>
    [JsonProperty("_isCurrentCultureSwitchAvailable")]
    public bool IsCurrentCultureSwitchAvailable { get; init; }

    /// <summary>Culture names, in the order they are shown.</summary>
    [JsonProperty("_supportedLanguages")]
    public IReadOnlyList<string> SupportedLanguages { get; init; } = [];

    [JsonIgnore]
    public IReadOnlyList<CultureResources> Resources { get; init; } = [];

    /// <summary>The resources under the culture's full name, else under its language; of two alike, the later.</summary>
    public CultureResources? GetCultureResources(CultureInfo culture) =>
        Named(culture.Name) ?? Named(culture.TwoLetterISOLanguageName);

    private CultureResources? Named(string name) => Resources.LastOrDefault(resources => resources.Name == name);
}

/// <summary>How a language is shown. The name is a culture's full name or a two-letter code.</summary>
public sealed record CultureResources(string Name, Sprite? Icon);
