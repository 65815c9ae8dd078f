using Engine.UI;

namespace Doreruvavi.Scenes;

/// <summary>A button that reads as a bargain: what the player gets on the left, what it takes on the right.</summary>
internal sealed class Deal
{
    private const float TextSize = 60;

    private Deal(Tone tone, string name, string goods, Icon means, Text cost)
    {
        var gain = new Text("", Theme.On(tone, TextSize) with { Alignment = Alignment.Left }, Place.Left(150, 96, x: 140));
        gain.Label.Wraps = cost.Label.Wraps = false;
        var goodsIcon = new Icon(goods, Place.Left(96, 96, x: 36));
        var costWell = Plate.Decor("ui/rounded_48", Place.Right(340, 100, x: 26), tone.Line.WithAlpha(0.3f));
        costWell.Add([means, cost]);

        Button = Buttons.Custom(tone, name, Place.Center(680, 156), goodsIcon, gain, costWell);
        (Goods, Gain, Means, Cost) = (goodsIcon.Image, gain.Label, means.Image, cost.Label);
    }

    public ThemedButton Button { get; }

    public Image Goods { get; }

    public Label Gain { get; }

    public Image Means { get; }

    public Label Cost { get; }

    public static Deal ForCoins(string goods) => new(
        Tone.Primary,
        "Buy",
        goods,
        new Icon("ui/coin", Place.Left(84, 84, x: 56)),
        new Text("", Theme.On(Tone.Primary, TextSize), Place.Fill(left: 140, right: 48)));

    public static Deal ForVideo(string goods) => new(
        Tone.Video,
        "Watch",
        goods,
        new Icon("ui/video", Place.Left(80, 80, x: 22)),
        Text.Of("offer_free_key", Theme.On(Tone.Video, 52), Place.Fill(left: 108, right: 24)));

    /// <summary>The player's coins, on a popup's lower edge.</summary>
    public static CoinPill Balance() => Popup.OutsideRows(new CoinPill(Place.Bottom(CoinPill.Width, CoinPill.Height, y: -56)));

    /// <inheritdoc cref="Balance()"/>
    public static CoinPill Balance(out CurrencyPopupInfo info)
    {
        var pill = Balance();
        info = pill.Add(new CurrencyPopupInfo { Icon = pill.Coin.Image, Value = pill.Amount });
        return pill;
    }

    /// <summary>Deals one below another, as tall as those that are on offer.</summary>
    public static Column List(params IEnumerable<SceneObject> deals) =>
        new(Popup.Line(0), spacing: 22) { new SizeFitter { Height = SizeFit.Preferred }, deals };
}
