/*
 * Offers extra time for a price or a watched video and leaves what follows to the callbacks it is
 * given. OnCreated attaches the handlers, while Show supplies new data each time, so the offer is
 * kept in a field that the purchase handler reads at the moment of the click. Closing and paying
 * only invoke callbacks; hiding the view is left to its owner.
 */
using Engine.UI;
using VeltoTools.Localization;
using VeltoTools.UI;

namespace Doreruvavi;

/// <summary>The offer of extra seconds for coins or a video.</summary>
public sealed class ContinueView : OutOfTimeComponent
{
    public const string Placement = "out_of_time_continue";

    private ExtraTimeData _extraTimeData = new();

    public required VeltoButton CloseButton { get; init; }

    public required VeltoButton SubmitButton { get; init; }

    public required Label TimerValue { get; init; }

    public required Label TimeText { get; init; }

    public required Image CurrencyIcon { get; init; }

    public required Label CurrencyValue { get; init; }

    public required CurrencyPopupInfo CurrencyPopupInfo { get; init; }

    public required ComplexButton SubmitRewardedButton { get; init; }

    public required Label RewardedValue { get; init; }

    /// <summary>Holds the ways to pay.</summary>
    public UiRect? BundlesContainer { get; init; }

    public required Label BundleExtraTimeValue { get; init; }

    public void Show(ExtraTimeData extraTimeData, Action? closeCallback, Action<int, bool>? submitCallback, Action? showCallback)
    {
        Show(closeCallback, submitCallback);
        _extraTimeData = extraTimeData;
        CurrencyPopupInfo.Init(extraTimeData.Price.Currency);
        extraTimeData.Price.ShowOn(CurrencyIcon, CurrencyValue);

        // An ExtraTimeValue of 30 becomes "+30", and both localized strings below receive that
        // text, sign included.
        var seconds = $"+{extraTimeData.ExtraTimeValue}";
        RewardedValue.Text = TimerValue.Text = seconds;
        TimeText.Text = LocalizationService.Instance.GetLocalizedString("get_seconds_key", seconds);
        BundleExtraTimeValue.Text = LocalizationService.Instance.GetLocalizedString("timer_sec_key", seconds);
        SubmitRewardedButton.Offer(extraTimeData.IsRewardedAvailable, DrovekAdsPlacement.TimeOutContinueRewardedVideo);
        // The callback runs once the view has grown to full size, which is when OutOfTimePopup
        // lets the buttons answer.
        PopIn(showCallback);
    }

    protected override void OnCreated()
    {
        CloseButton.OnClick += Close;
        SubmitButton.OnClick += () => _extraTimeData.Price.Pay(Placement, Continue);
        SubmitRewardedButton.UseCompleted += (_, _, isWatched) =>
        {
            // A video that was not watched to its end changes nothing, so the offer stays open.
            if (isWatched)
                Continue();
        };
    }

    private void Continue() => Submit(0, isRewarded: false);
}
