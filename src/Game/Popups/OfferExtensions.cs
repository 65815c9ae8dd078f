using Engine.UI;

namespace Doreruvavi;

/// <summary>What every popup that sells something does with its price and its video button.</summary>
internal static class OfferExtensions
{
    public static void ShowOn(this ResourceValue price, Image icon, Label amount)
    {
        icon.Sprite = price.Currency.Icons()?.SmallIcon;
        amount.Text = $"{price.Value}";
    }

    /// <summary>Spends the price and calls back, or tells the player that it is too high.</summary>
    public static void Pay(this ResourceValue price, string placement, Action paid) =>
        IngamePurchasesHelper.TryPurchase(price.Currency, price.Value, placement, null, paid);

    /// <summary>Shows and reports the offer of a video, or hides the button.</summary>
    public static void Offer(this ComplexButton button, bool isOffered, string placement)
    {
        button.Owner.IsActive = isOffered;
        if (isOffered)
            button.Initialize(new(placement), trackAnalytics: true);
    }
}
