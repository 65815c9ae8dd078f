namespace Doreruvavi;

/// <summary>How far each renewable currency has grown back.</summary>
public sealed class RenewableCurrenciesData
{
    public Dictionary<Currency, RenewableCurrencyData> CurrenciesData { get; } = [];
}

/// <summary>When one currency began to grow back.</summary>
public sealed class RenewableCurrencyData
{
    public DateTime RenewStartTime { get; set; } = DateTime.MinValue;
}
