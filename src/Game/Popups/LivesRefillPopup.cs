/*
 * Offers lives at the settings' price or for a watched video, and closes with the count obtained
 * without adding the lives itself. OnCreated wires the buttons, and SetUp fills them from the
 * level settings and the parameters. Declining opens LevelRestartPopup while this popup stays open
 * but faded: a confirmed restart closes it without success, and any other answer brings the offers
 * back.
 */
using Engine.UI;
using VeltoTools.UI;

namespace Doreruvavi;

/// <summary>Offers more lives for coins or a video when the last is gone. The only other way out is a restart.</summary>
public sealed class LivesRefillPopup : PopupScreen<LivesRefillPopup, LivesRefillPopup.Input, LivesRefillPopup.Output>
{
    public const string Placement = "lives_refill";
    public const string AdsPlacement = "ads_lives_refill";
    public const string SoftPlacement = "soft_lives_refill";

    private const float FadeSeconds = 0.2f;

    private LivesSettings _livesSettings = new();

    /// <summary>True from the popup's load until it starts closing.</summary>
    public static bool IsLoaded => UIScreenLayout.FindScreen<LivesRefillPopup>() is { IsActive: true };

    public required VeltoButton CloseButton { get; init; }

    public required VeltoButton RestartButton { get; init; }

    public required ComplexButton SubmitRewardedButton { get; init; }

    public required VeltoButton SubmitBuyButton { get; init; }

    public required Label BuyCount { get; init; }

    public required Label LivesCount { get; init; }

    public required Image CurrencyIcon { get; init; }

    public required Label CurrencyValue { get; init; }

    protected override void OnCreated()
    {
        CloseButton.OnClick += Decline;
        RestartButton.OnClick += Decline;
        SubmitBuyButton.OnClick += BuyButton;
        SubmitRewardedButton.UseCompleted += SubmitRewardedButton_OnAdImpressionCompleted;
    }

    protected override void SetUp()
    {
        _livesSettings = GameSettings.Instance.LevelsSettings.LivesSettings;
        LivesCount.Text = $"{Parameters.CurrentLivesCount}";
        // A refill count of 0 in the settings withdraws its offer, the video here and the purchase
        // below.
        SubmitRewardedButton.Offer(_livesSettings.RefillRewardedCount > 0, DrovekAdsPlacement.ExtraLifeRewardedVideo);
        SubmitBuyButton.Owner.IsActive = _livesSettings.RefillBuyCount > 0;
        if (!SubmitBuyButton.Owner.IsActive)
            return;

        BuyCount.Text = $"+{_livesSettings.RefillBuyCount}";
        _livesSettings.Price.ShowOn(CurrencyIcon, CurrencyValue);
    }

    private void SubmitRewardedButton_OnAdImpressionCompleted(ComplexButton button, ButtonContainerBase container, bool succeed)
    {
        // A video that did not succeed submits nothing, so the popup stays open for another
        // choice.
        if (succeed)
            Submit(_livesSettings.RefillRewardedCount, isRewarded: true);
    }

    /// <summary>
    /// Submit is passed on as the payment's callback, so the click itself does not close the popup.
    /// </summary>
    private void BuyButton() =>
        _livesSettings.Price.Pay(Placement, () => Submit(_livesSettings.RefillBuyCount, isRewarded: false));

    /// <summary>
    /// The flag only picks the placement: a video worth 1 life closes with a count of 1 and
    /// AdsPlacement, a purchase with its own count and SoftPlacement.
    /// </summary>
    private void Submit(int purchasedCount, bool isRewarded) => Close(new()
    {
        IsSuccessful = true,
        PurchasedCount = purchasedCount,
        Placement = isRewarded ? AdsPlacement : SoftPlacement,
    });

    /// <summary>
    /// The close and restart buttons both lead here, so neither gives the attempt up without the
    /// question.
    /// </summary>
    private void Decline()
    {
        // The question takes a frame or two to cover these buttons.
        Interactable = false;
        // Only fades the popup instead of closing it, because a refused restart must return to the
        // same offers.
        RootCanvasGroup?.HideCanvasGroup(0, FadeSeconds, onlyApha: true);
        LevelRestartPopup.Show(OnRestartAnswered);
    }

    private void OnRestartAnswered(LevelRestartPopup.Output? answer)
    {
        // Needs an explicit yes: a null answer counts as a refusal.
        if (answer is { IsSuccessful: true })
        {
            // The empty output leaves IsSuccessful false, which tells the opener that no lives
            // were obtained.
            Close(new());
            return;
        }

        // Undoes both steps of Decline. Fading in alone would show the buttons while Interactable
        // is still false.
        RootCanvasGroup?.ShowCanvasGroup(0, FadeSeconds, onlyApha: true);
        AllowInput();
    }

    public sealed class Input
    {
        public int CurrentLivesCount { get; set; }
    }

    public sealed class Output
    {
        /// <summary>Whether lives were obtained.</summary>
        public bool IsSuccessful { get; set; }

        public int PurchasedCount { get; set; }

        public string Placement { get; set; } = "";
    }
}
