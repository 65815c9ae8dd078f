using VeltoTools.UI;

namespace VeltoTools.DrovekTools;

/// <summary>The base of a screen that asks the player to rate the game.</summary>
public abstract class RateAppScreenBase<TScreen> : UIScreen<TScreen> where TScreen : RateAppScreenBase<TScreen>
{
    private const float CloseButtonFadeSeconds = 0.55f;

    public required VeltoButton RateButton { get; init; }

    public required VeltoButton CloseButton { get; init; }

    public static void ShowIfRequired(Action<object?>? callback = null) => Show(callback);

    /// <summary>Opens the game's page in the store or, where there is no store, on the web.</summary>
    public static void OpenGooglePlay() => AppReviewService.Instance.OpenApplicationPage();

    /// <summary>Hides the close button, and with it the way back, for some seconds.</summary>
    public void ShowCloseButtonAfterDelay(float delay)
    {
        CloseButton.Alpha = 0;
        CloseButton.Interactable = false;
        TweenPresets.Fade(CloseButton, 1, CloseButtonFadeSeconds).After(delay).WhenBegun(() => CloseButton.Interactable = true);
    }

    public override void OnBackButtonPressed(IBackButtonPressedEventArgs args)
    {
        if (CloseButton.Interactable)
            Close();
        else
            args.Suppress();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        RateButton.Clicked += OnRateButtonClicked;
        CloseButton.Clicked += OnCloseButtonClicked;
    }

    protected virtual void OnRateButtonClicked()
    {
        OpenGooglePlay();
        Close();
    }

    protected virtual void OnCloseButtonClicked() => Close();
}
