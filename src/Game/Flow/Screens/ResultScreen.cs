/*
 * Shows what a level earned and credits it when the player picks one of two buttons. OnLoaded
 * fills in the amounts and runs the entrance, during which Interactable is false. Either claim
 * ends in Pay, which changes the saved balance first, then flies the icons, and closes the screen
 * after a delay. Close by itself pays nothing, so leaving by the back button credits no currency.
 */
using System.Globalization;
using Engine.UI;
using VeltoTools;
using VeltoTools.Localization;
using VeltoTools.UI;

namespace Doreruvavi;

/// <summary>Follows a completed level and pays its reward, plainly or multiplied after a video. Going back forfeits it.</summary>
public sealed class ResultScreen : UIScreen<ResultScreen, ResultScreen.Input>
{
    public const string Placement = "result_reward";
    public const string DoubleRewardPlacement = "double_result_reward";

    private const float StepDuration = 0.3f;
    private const float MusicFadeDuration = 1;
    private const float CountDuration = 0.55f;
    private const float CloseDelay = 1.5f;

    /// <summary>
    /// The default input keeps Reward and Close usable before OnLoaded has stored the real one.
    /// </summary>
    private Input _params = new();

    public required Graphic Shade { get; init; }

    public required UiRect Title { get; init; }

    public required Image RewardCurrencyIcon { get; init; }

    public required Label RewardCurrencyAmount { get; init; }

    public required VeltoButton GetRewardButton { get; init; }

    public required Image ExtraRewardAdsCurrencyIcon { get; init; }

    public required Label ExtraRewardAdsCurrencyAmount { get; init; }

    public required ComplexButton GetExtraRewardButton { get; init; }

    /// <summary>A text into which the multiplier is formatted.</summary>
    public required LocalizedTextModuleBase ExtraRewardTitle { get; init; }

    /// <summary>Where the reward flies to, and the parent of its icons.</summary>
    public required UiRect RewardFlyingFxTarget { get; init; }

    /// <summary>Stands in for the HUD's counter, which has faded out with the level.</summary>
    public required ResourceCounter Balance { get; init; }

    private ResourceValue Reward => _params.CurrencyReward.Reward;

    public override void Close(object? result = null)
    {
        ClosingStarted();
        // With a transition to follow, or no canvas group to fade, the base closes at once.
        // Otherwise it closes only when the 0.3 second fade has ended, so Close returns before the
        // screen is gone.
        if (_params.CloseWithTransition || RootCanvasGroup is null)
            base.Close(result);
        else
            RootCanvasGroup.TweenAlpha(0, StepDuration).Unscaled().Tagged(this).Then(() => base.Close(result));
    }

    public override void OnBackButtonPressed(IBackButtonPressedEventArgs args)
    {
        // Interactable is false during the entrance and again after a claim. Suppressing the back
        // action then keeps the screen from closing before the choice can be made or while the
        // reward is still flying.
        if (Interactable)
            Close();
        else
            args.Suppress();
    }

    protected override void OnCreated()
    {
        const string Video = DrovekAdsPlacement.ResultDoubleRewardedVideo;
        GetRewardButton.OnClick += ClaimPlainReward;
        // A video that did not succeed pays nothing and leaves the screen open, so the plain
        // reward can still be taken.
        GetExtraRewardButton.UseCompleted += (_, _, succeeded) => ClaimMultipliedReward(succeeded);
        GetExtraRewardButton.Initialize(new ComplexButtonConfig(Video, Video), trackAnalytics: true);
    }

    protected override void OnLoaded(Input parameters)
    {
        base.OnLoaded(parameters);
        // This must come before ShowAmounts, because Reward reads the stored input and not the
        // argument.
        _params = parameters;
        ShowAmounts(parameters.CurrencyReward);
        // The new texts change the layout, so it is rebuilt before Enter starts to animate the
        // title and buttons.
        ForceRebuildLayoutImmediate();
        Enter();

        FeedbacksLibrary.Instance.FadeOutBgMusic(MusicFadeDuration);
        FeedbacksLibrary.Instance.ResultScreen.Play();
        if (parameters.AllowToShowRateApp && AppReviewServiceHelper.IsReviewRequestAllowed)
            AppReviewServiceHelper.TryRequestReview();
    }

    private void ShowAmounts(LevelCurrencyReward reward)
    {
        RewardCurrencyAmount.Text = Reward.Value.ToString(CultureInfo.InvariantCulture);
        ExtraRewardAdsCurrencyAmount.Text = reward.MultipliedAmount.ToString(CultureInfo.InvariantCulture);
        // At most one decimal is shown, with the separator of the current culture: 2 gives "2",
        // and 1.5 gives "1.5" or "1,5".
        var multiplier = reward.RewardMultiplier.ToString("0.#", CultureInfo.CurrentCulture);
        ExtraRewardTitle.Formatter = (culture, text) => string.Format(culture, text, multiplier);
        // The counter starts from the balance before the reward. Pay raises it later, when the
        // first icon lands.
        Balance.UpdateCounter(GameSaveData.Instance.GetCurrency(Reward.Currency));
    }

    private void Enter()
    {
        Interactable = false;
        // The authored colour is read before the alpha is cleared, since it is the value the shade
        // fades back to.
        var shadeColor = Shade.Color;
        Shade.Alpha = 0;

        Shade.TweenColor(shadeColor, StepDuration).After(0.2f).Unscaled();
        Utils.AnimateShow(Title, StepDuration, delay: 0.3f, this);
        // Input opens when the video button has appeared, about 0.9 seconds in (0.6 of delay and
        // 0.3 of animation). The plain button only starts to appear at 1.1 seconds, so the video
        // offer can be used first.
        Utils.AnimateShow(GetExtraRewardButton.Transform, StepDuration, delay: 0.6f, this).Then(() => Interactable = true);
        Utils.AnimateShow(GetRewardButton.Transform, StepDuration, delay: 1.1f, this);
    }

    private void ClaimPlainReward() => Pay(Reward.Value, Placement, RewardCurrencyIcon, afterClosing: () =>
        AdsService.Instance?.ShowInterstitial(DrovekAdsPlacement.ResultContinueInterstitial));

    private void ClaimMultipliedReward(bool wasVideoWatched)
    {
        if (wasVideoWatched)
            Pay(_params.CurrencyReward.MultipliedAmount, DoubleRewardPlacement, ExtraRewardAdsCurrencyIcon);
    }

    private void Pay(int amount, string placement, Image source, Action? afterClosing = null)
    {
        FeedbacksLibrary.Instance.RewardCurrency.Play();
        // The save changes before any animation, so the payment does not depend on the flight
        // finishing. The returned total is kept for the counter to run up to.
        var balance = GameSaveData.Instance.ChangeCurrency(Reward.Currency, amount, placement);

        var flight = FlyingCurrencyFx.ShowOptions.ForReward(Reward.Currency, amount, source.Transform.Position);
        flight.Parent = RewardFlyingFxTarget;
        flight.TargetPosition = RewardFlyingFxTarget.Position;
        flight.FirstHitCallback = () => Balance.SetValueTo(balance, CountDuration);
        flight.FlyEndRepeatFx = Balance.Squeeze;
        FlyingCurrencyFx.Show(flight);

        Interactable = false;
        // The 1.5 seconds leave time for the flight and the 0.55 second count. Interactable stays
        // false for the whole wait.
        Utils.DelayedCall(CloseDelay, Leave, this);

        void Leave()
        {
            Close();
            // This runs as soon as Close returns. When the screen fades out by itself, the
            // interstitial is therefore requested while the fade is still under way.
            afterClosing?.Invoke();
        }
    }

    public sealed class Input
    {
        public LevelCurrencyReward CurrencyReward { get; init; } = new();

        public bool AllowToShowRateApp { get; init; } = true;

        /// <summary>Whether the caller's transition follows, so that the screen need not fade out by itself.</summary>
        public bool CloseWithTransition { get; init; } = true;
    }
}
