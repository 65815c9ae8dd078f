namespace Doreruvavi;

/// <summary>The short way from a currency to its pictures.</summary>
public static class CurrencyIcons
{
    /// <summary>The icons that prices, counters and offers show: those of the smallest pack, if the currency has any.</summary>
    public static ResourcePackDescriptor? Icons(this Currency currency) =>
        EntityViewDescriptorsLibrary.Instance?.GetResourceDescriptor(currency, ResourcePackType.Pack0);
}
