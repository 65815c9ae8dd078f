using Engine.UI;

namespace Doreruvavi;

/// <summary>
/// Announces that time is up, offers more of it, and then another try. Closing that last stage gives no result at all.
/// </summary>
public sealed class OutOfTimePopup : PopupScreen<OutOfTimePopup, OutOfTimePopup.Input, OutOfTimePopup.Output>
{
    private ContinueView _continueStage = null!;
    private MessageView _messageStage = null!;
    private TryAgainEnergyView _tryAgainStage = null!;

    public required UiRect Root { get; init; }

    public required Template<ContinueView> ContinueTemplate { get; init; }

    public required Template<MessageView> MessageTemplate { get; init; }

    public required Template<TryAgainEnergyView> TryAgainTemplate { get; init; }

    protected override void SetUp()
    {
        _continueStage = ContinueTemplate.Spawn(Root);
        _messageStage = MessageTemplate.Spawn(Root);
        _tryAgainStage = TryAgainTemplate.Spawn(Root);
    }

    protected override void OnAnimatedIn() => _messageStage.Show(OfferToContinue);

    private void OfferToContinue()
    {
        if (Parameters.ExtraTimeData is { } offer)
            _continueStage.Show(offer, OfferToTryAgain, (_, _) => Close(new() { IsContinue = true }), AllowInput);
        else
            OfferToTryAgain();
    }

    private void OfferToTryAgain()
    {
        // The offer must not be bought or closed again while it shrinks away.
        Interactable = false;
        _continueStage.Hide(() =>
        {
            _tryAgainStage.SetSubmitButton(TryAgainEnergyView.TryAgainEnergyViewAction.Retry);
            _tryAgainStage.Show(InternalClose, Again, AllowInput);
        });
    }

    private void Again(int purchasedCount, bool isRewarded) => Close(new());

    private void InternalClose() => Close();

    public sealed class Input
    {
        /// <summary>The offer to continue, if there is one.</summary>
        public ExtraTimeData? ExtraTimeData { get; set; }
    }

    public sealed class Output
    {
        /// <summary>True when the extra time has been paid for; false when the player wants to try again.</summary>
        public bool IsContinue { get; set; }
    }
}
