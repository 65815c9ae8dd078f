using Engine.Rendering;

namespace VeltoTools;

/// <summary>A currency as a data asset; the asset's name is the currency's.</summary>
public sealed class CurrencyDefinition : DataAsset, ICurrency
{
    public Sprite? Icon { get; init; }
}
