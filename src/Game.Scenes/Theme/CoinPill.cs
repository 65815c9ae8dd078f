using Engine.UI;

namespace Doreruvavi.Scenes;

/// <summary>A coin and a number on a cream pill: the player's balance, wherever it is shown.</summary>
public sealed class CoinPill : UiObject
{
    public const float Width = 280;
    public const float Height = 96;

    public CoinPill(Place? place = null)
        : base("Coins", (place ?? Place.Center(Width, Height)).Pivoted(Alignment.Center))
    {
        var amount = new Text("0", Theme.Heading with { Size = 52 }, Place.Fill(left: 112, right: 28, top: 8, bottom: 14));
        amount.Label.Wraps = false;
        Coin = new("ui/coin", Place.Left(116, 116, x: -6, y: 2));
        Add([Plate.Decor("ui/pill", Place.Fill(left: 20)), amount, Coin]);
        Amount = Add(new UIRichIntTextValue { Text = amount.Label });
    }

    public Icon Coin { get; }

    public UIRichIntTextValue Amount { get; }

    /// <summary>Makes it the counter of the player's coins.</summary>
    public ResourceCounter AsCounter(bool followsSave = true) =>
        Add(new ResourceCounter { ResourceType = Currency.Coins, Icon = Coin.Image, Value = Amount, DoNotUpdate = !followsSave });
}
