using System.ComponentModel.DataAnnotations;
using Newtonsoft.Json;

namespace Doreruvavi;

/// <summary>An amount of one currency.</summary>
public abstract class ResourceValueBase<T>
    where T : struct
{
    [JsonProperty("currency")]
    public Currency Currency { get; set; }

    [JsonProperty("value")]
    [Range(0, double.MaxValue)]
    public T Value { get; set; }
}

/// <summary>A whole amount of one currency: a price, a reward or a grant.</summary>
public sealed class ResourceValue : ResourceValueBase<int>
{
    /// <summary>A new record of nothing.</summary>
    public static ResourceValue Zero => new() { Currency = Currency.None };
}

/// <summary>A fractional amount of one currency.</summary>
public sealed class ResourceValueFloat : ResourceValueBase<float>;
