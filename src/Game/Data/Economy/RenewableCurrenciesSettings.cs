/*
 * Holds the settings for currencies that grow back, one entry per currency, read from JSON under
 * explicitly mapped names.
 */
using Newtonsoft.Json;

namespace Doreruvavi;

/// <summary>The currencies that grow back with time.</summary>
public sealed class RenewableCurrenciesSettings
{
    /// <summary>
    /// The name is tied to the data, so renaming the property is harmless but changing this string
    /// is not.
    /// </summary>
    [JsonProperty("_currenciesSettings")]
    public IReadOnlyList<RenewableCurrencySettings> Currencies { get; init; } = [];
}

/// <summary>How one currency grows back.</summary>
public sealed class RenewableCurrencySettings
{
    [JsonProperty("_currency")]
    public Currency Currency { get; init; }

    [JsonProperty("_startAmount")]
    public int StartAmount { get; init; }

    [JsonProperty("_amountLimit")]
    public int AmountLimit { get; init; }

    [JsonProperty("_renewTime")]
    public float RenewTime { get; init; }
}
