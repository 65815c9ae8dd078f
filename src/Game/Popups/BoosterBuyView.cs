/*
 * Fills in a booster's texts, icons and price, and offers either a single claim or the ways to
 * buy. OnCreated wires the buttons, while Show supplies the settings that their handlers read at
 * the click, so Show has to come before any of them is used. A payment, a claim and a watched
 * video all end in Submit, with the count and whether a video earned it.
 */
using Engine.UI;
using VeltoTools.Localization;
using VeltoTools.UI;

namespace Doreruvavi;

/// <summary>A booster's picture and description, with the ways to get it.</summary>
public sealed class BoosterBuyView : OutOfTimeComponent
{
    public const string Placement = "booster_buy";

    /// <summary>
    /// Replaced by each Show. The handlers read the field rather than a captured copy, so they sell
    /// the booster shown last.
    /// </summary>
    private BoosterSettings _boosterSettings = new();

    public required VeltoButton CloseButton { get; init; }

    public required VeltoButton SubmitButton { get; init; }

    public required VeltoButton ClaimButton { get; init; }

    /// <summary>Holds the ways to buy.</summary>
    public required UiRect GetButtonsGroup { get; init; }

    public required ComplexButton SubmitRewardedButton { get; init; }

    public required Label BoosterDescription { get; init; }

    public required Label BoosterTitle { get; init; }

    public required Image CurrencyIcon { get; init; }

    public required Label CurrencyValue { get; init; }

    public required Label BuyCount { get; init; }

    public required Label RewardedCount { get; init; }

    public required Image BusterIcon { get; init; }

    /// <summary>The booster's icon beside each count.</summary>
    public IReadOnlyList<Image> SmallIcons { get; init; } = [];

    public required CurrencyPopupInfo CurrencyPopupInfo { get; init; }

    public void Show(
        BoosterSettings boosterSettings, bool isFreeState, Action? closeCallback, Action<int, bool>? submitCallback,
        Action? showCallback)
    {
        Show(closeCallback, submitCallback);
        _boosterSettings = boosterSettings;

        var texts = LocalizationService.Instance;
        BoosterTitle.Text = texts.GetLocalizedString(boosterSettings.TitleKey);
        BoosterDescription.Text = texts.GetLocalizedString(boosterSettings.DescriptionKey, boosterSettings.ActiveSeconds);
        BusterIcon.Sprite = boosterSettings.Booster.Icons()?.BigIconOutlined;
        foreach (var icon in SmallIcons)
            icon.Sprite = boosterSettings.Booster.Icons()?.SmallIcon;

        CurrencyPopupInfo.Init(boosterSettings.Price.Currency);
        boosterSettings.Price.ShowOn(CurrencyIcon, CurrencyValue);

        ClaimButton.Owner.IsActive = isFreeState;
        // A gift loses its close button too, which leaves claiming it as the way on.
        GetButtonsGroup.Owner.IsActive = CloseButton.Owner.IsActive = CurrencyPopupInfo.Owner.IsActive = !isFreeState;
        // A count of 0 in the settings withdraws an offer: RewardedCount the video, BuyCount the
        // purchase.
        SubmitRewardedButton.Offer(boosterSettings.RewardedCount > 0, boosterSettings.RewardedPlacement);
        RewardedCount.Text = $"+{boosterSettings.RewardedCount}";
        SubmitButton.Owner.IsActive = boosterSettings.BuyCount > 0;
        if (SubmitButton.Owner.IsActive)
            BuyCount.Text = $"+{boosterSettings.BuyCount}";

        // Comes last, so that the contents are in place before the view appears.
        PopIn(showCallback);
    }

    protected override void OnCreated()
    {
        CloseButton.OnClick += Close;
        // Submit is handed to Pay as its callback, so the click alone reports nothing.
        SubmitButton.OnClick += () => _boosterSettings.Price.Pay(Placement, () => Submit(_boosterSettings.BuyCount, false));
        // A gift is submitted as 0 and not rewarded, so BoosterBuyPopup reports success with a
        // PurchasedCount of 0 and SoftPlacement.
        ClaimButton.OnClick += () => Submit(0, isRewarded: false);
        SubmitRewardedButton.UseCompleted += (_, _, isWatched) =>
        {
            if (isWatched)
                Submit(_boosterSettings.RewardedCount, isRewarded: true);
        };
    }
}
