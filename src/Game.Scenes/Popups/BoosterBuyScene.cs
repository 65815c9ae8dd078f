/*
 * Builds the booster popup in two steps: a dimmed screen that carries BoosterBuyPopup, and a
 * template whose factory is View. View assembles the two deals, the claim button and the coin
 * balance, then hands them to BoosterBuyView. Texts left empty here are passed on as labels.
 */
namespace Doreruvavi.Scenes;

/// <summary>The popup that sells a booster or gives one away.</summary>
internal static class BoosterBuyScene
{
    public static SceneObject Build()
    {
        var screen = new DimmedScreen(nameof(BoosterBuyPopup));
        screen.Add(new BoosterBuyPopup { Root = screen.UiRect, BoosterBuyTemplate = new(View) });
        return screen;
    }

    private static SceneObject View()
    {
        var title = new Text("", Popup.TitleLook, Popup.TitlePlace);
        var picture = Showcase.Floating("rewards/bulb_outlined");
        var description = new Text("", Theme.Body, Popup.Line(140));
        // Only the purchase passes on its price label; the video deal already carries the fixed
        // text for a free offer.
        var (buy, watch) = (Deal.ForCoins("ui/bulb"), Deal.ForVideo("ui/bulb"));
        var deals = Deal.List(buy.Button, Offers.Video(watch.Button, out var video));

        var view = Popup.Frame(
            title,
            new Showcase(Tone.Gold) { picture },
            description,
            deals,
            Buttons.Primary("offer_claim_key").Out(out var claim),
            Buttons.Close().Out(out var close),
            Deal.Balance(out var balance));
        // Each view comes out of the factory hidden, so it does not show before it is activated.
        view.IsActive = false;
        // Both deals show the same booster, so their small icons travel together as one list and
        // can be changed alike.
        view.Add(new BoosterBuyView
        {
            CloseButton = close,
            SubmitButton = buy.Button.Button,
            ClaimButton = claim,
            GetButtonsGroup = deals.UiRect,
            SubmitRewardedButton = video,
            BoosterDescription = description.Label,
            BoosterTitle = title.Label,
            CurrencyIcon = buy.Means,
            CurrencyValue = buy.Cost,
            BuyCount = buy.Gain,
            RewardedCount = watch.Gain,
            BusterIcon = picture.Image,
            SmallIcons = [buy.Goods, watch.Goods],
            CurrencyPopupInfo = balance,
        });
        return view;
    }
}
