/*
 * Builds the object tree shown after a level and hands its pieces to a ResultScreen component.
 * Build writes the tree as one expression, in which the helpers make the title, the two offer
 * buttons and the confetti cannons, and out variables catch the pieces needed later. ResultScreen
 * has to come last, because its initializer reads those variables.
 */
using Engine.Rendering;
using Engine.UI;

namespace Doreruvavi.Scenes;

/// <summary>The celebration after a level. It keeps to the top and the bottom, so that the finished room stays in view.</summary>
internal static class ResultScene
{
    /// <summary>A warm glow: a dark or cold shade turns the finished room and its pastel backdrop grey.</summary>
    private static Color Vignette => Color.Hex(0xFFB347, 0.4f);

    /// <summary>
    /// The flight target is a zero-size point at the middle of the balance pill's coin: the pill
    /// starts at 36, the coin at -6 inside it, and half of the coin's 116 is 58, so 36 - 6 + 58 =
    /// 88. Change it together with the pill's place. The pill's y takes off half its height to
    /// centre it on Hud.TopRow.
    /// </summary>
    public static SceneObject Build() => new ScreenRoot("Result")
    {
        new Plate("ui/radial_inverted", Place.Fill(left: -900, right: -900, top: -300, bottom: -120), Vignette).As(out var shade),
        Title().As(out var title),
        ConfettiCannon(Place.BottomLeft(0, 0, y: 700), lean: 0.5f),
        ConfettiCannon(Place.BottomRight(0, 0, y: 700), lean: -0.5f),
        Offers.Video(Offer(Tone.Video, "result_multiply_key", Place.Bottom(820, 176, y: 290), out var extra), out var multiplied),
        Offer(Tone.Primary, "result_claim_key", Place.Bottom(820, 176, y: 90), out var plain).Out(out var claim),
        new CoinPill(Place.TopLeft(CoinPill.Width, CoinPill.Height, x: 36, y: Hud.TopRow - CoinPill.Height / 2))
            .As(out var balance),
        new UiObject("Flight target", Place.TopLeft(0, 0, x: 88, y: Hud.TopRow)).As(out var target),
        new ResultScreen
        {
            Shade = shade.Image,
            Title = title.UiRect,
            GetRewardButton = claim,
            RewardCurrencyIcon = plain.Coin,
            RewardCurrencyAmount = plain.Amount,
            GetExtraRewardButton = multiplied,
            ExtraRewardTitle = extra.Caption.Localizer,
            ExtraRewardAdsCurrencyIcon = extra.Coin,
            ExtraRewardAdsCurrencyAmount = extra.Amount,
            RewardFlyingFxTarget = target.UiRect,
            Balance = balance.AsCounter(followsSave: false),
            MuteOpenSfx = true,
        },
    };

    /// <summary>
    /// The glow, rays and mascot come before the ribbon, so they lie behind it. The mascot's pivot
    /// is at its bottom, so it rocks about its feet.
    /// </summary>
    private static UiObject Title() => new("Title", Place.Top(860, 168, y: 420).Pivoted(Alignment.Center))
    {
        new Icon("ui/glow", Place.Center(820, 820, y: 230), Color.Hex(0xFFD75E)),
        new Icon("ui/rays", Place.Center(900, 900, y: 230), Color.Hex(0xFFF3B8)) { new IdleMotion { DegreesPerSecond = -14 } },
        new UiObject("Mascot", Place.Center(420, 420, y: 230).Pivoted(Alignment.Bottom))
        {
            new IdleMotion { Rock = 3, Breath = 0.015f, Period = 1.3f },
            new Icon("mascot/happy"),
        },
        Plate.Decor("ui/ribbon"),
        Text.Of("result_title_key", Theme.On(Tone.Danger, 80), Place.Fill(left: 104, right: 104, top: 14, bottom: 44)),
    };

    /// <summary>A button that says what it does on the left, and what it pays on the right.</summary>
    private static ThemedButton Offer(Tone tone, string key, Place place, out OfferParts parts)
    {
        var glyph = tone == Tone.Video ? "ui/glyph_video" : "ui/glyph_check";
        // Measured from the right edge, the amount takes 28 to 168 and the coin 176 to 276, so the
        // caption stops at 294. On an 820-wide button that leaves it 820 - 150 - 294 = 376.
        var button = Buttons.Custom(
            tone,
            key,
            place,
            new Icon(glyph, Place.Left(88, 88, x: 44)),
            Text.Of(key, Theme.On(tone, 62), Place.Fill(left: 150, right: 294, top: 12, bottom: 12)).As(out var caption),
            new Icon("ui/coin", Place.Right(100, 100, x: 176)).As(out var coin),
            new Text("", Theme.On(tone, 66) with { Alignment = Alignment.Left }, Place.Right(140, 100, x: 28))
                .As(out var amount));
        // Text shrinks to fit, so without wrapping a long caption or amount gets smaller on a
        // single line.
        caption.Label.Wraps = amount.Label.Wraps = false;
        parts = new(caption, coin.Image, amount.Label);
        return button;
    }

    /// <summary>
    /// The lean is the sideways part of the aim against 1 upwards: 0.5 tilts the left cannon about
    /// 27 degrees towards the middle, and -0.5 mirrors it on the right.
    /// </summary>
    private static UiObject ConfettiCannon(Place place, float lean) => new("Confetti", place)
    {
        new ParticleEmitter
        {
            // Unscaled time keeps the confetti moving even if the game clock is slowed or stopped.
            PlaysWhenEnabled = true,
            UsesUnscaledTime = true,
            CarriesParticles = true,
            IsFlat = true,
            Duration = 0.5f,
            Burst = 50,
            Rate = 120,
            Aim = new(lean, 1, 0),
            Spread = 24,
            Speed = new(1100, 3300),
            Drag = 2.2f,
            Gravity = new(0, -700, 0),
            Lifetime = new(2.5f, 4.5f),
            Size = new(26, 46),
            Spin = new(-260, 260),
            Tumble = new(200, 520),
            Sprite = Sprite.Load("ui/particle_confetti"),
            Palette = [Tone.Danger.Base, Tone.Gold.Base, Tone.Blue.Base, Tone.Primary.Base, Tone.Video.Base, Theme.Paper],
        },
    };

    /// <summary>
    /// Lets Offer return the button for the tree while Build still reaches the pieces on its face.
    /// </summary>
    private sealed record OfferParts(Text Caption, Image Coin, Label Amount);
}
