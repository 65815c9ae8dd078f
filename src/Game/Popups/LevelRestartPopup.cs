/*
 * Closes with IsSuccessful true when the player confirms, and with an empty output, hence false,
 * when they decline. Confirming also tracks the failed level and requests an interstitial, but the
 * restart itself is not started here.
 */
using VeltoTools;
using VeltoTools.UI;

namespace Doreruvavi;

/// <summary>Asks a player without lives whether to give the attempt up.</summary>
public sealed class LevelRestartPopup : PopupScreen<LevelRestartPopup, LevelRestartPopup.Input?, LevelRestartPopup.Output>
{
    public required VeltoButton CancelButton { get; init; }

    public required VeltoButton SubmitButton { get; init; }

    protected override void OnCreated()
    {
        CancelButton.OnClick += Decline;
        SubmitButton.OnClick += Submit;
    }

    private void Submit()
    {
        Close(new() { IsSuccessful = true });
        // Without a live level nothing is tracked, and without an ads service no interstitial is
        // requested.
        Level.Current.IfAlive()?.TrackLevelLivesFailed();
        AdsService.Instance?.ShowInterstitial(DrovekAdsPlacement.LevelRestartInterstitial);
    }

    private void Decline() => Close(new());

    public sealed class Input;

    public sealed class Output
    {
        /// <summary>Whether the restart was confirmed.</summary>
        public bool IsSuccessful { get; set; }
    }
}
