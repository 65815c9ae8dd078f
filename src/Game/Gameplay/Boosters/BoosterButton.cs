using Engine.Rendering;
using Engine.UI;
using VeltoTools.UI;

namespace Doreruvavi;

/// <summary>Shows a booster's stock. A click uses one, or opens the popup that sells more.</summary>
public sealed partial class BoosterButton : UiComponent
{
    public const string UsedPlacement = "used_in_level";

    private float _boosterTime;
    private bool _isBuying;
    private bool _isHidden;

    public event Action<Currency>? Applied;

    /// <summary>Raised when the active time has run out.</summary>
    public event Action<Currency>? Canceled;

    public required VeltoButton Button { get; init; }

    public required Currency BoosterType { get; init; }

    public IReadOnlyList<StateView> StateViews { get; init; } = [];

    public required CanvasGroup ContentRoot { get; init; }

    public required Image Icon { get; init; }

    /// <summary>The badge that shows the stock.</summary>
    public UiRect? Counter { get; init; }

    public required Label CounterValue { get; init; }

    /// <summary>Its fill is the active time that is left.</summary>
    public Image? Timer { get; init; }

    /// <summary>The icon's material while there is no stock.</summary>
    public Material? NotAvailableMaterial { get; init; }

    /// <summary>The content's alpha while the level has no use for the booster.</summary>
    public float NotAvailableStateAlpha { get; init; } = 0.5f;

    private int Stock => GameSaveData.Instance.GetCurrency(BoosterType);

    /// <summary>Does what a click does. A booster without settings can be neither used nor bought.</summary>
    public void Apply()
    {
        if (_isHidden || _isBuying || GameSettings.Instance.BoostersSettings.GetBoosterSettings(BoosterType) is not { } settings)
            return;

        if (ActiveState == State.Store)
            Buy(settings);
        else if (ActiveState == State.Storage)
            Use(settings);
    }

    /// <summary>Ends the active time early.</summary>
    public void StopTimeIndicator()
    {
        if (Timer == null)
            return;

        Tween.KillAll(this);
        Timer.FillAmount = 0;
        OnTimeRanOut();
    }

    /// <summary>Takes the button away for good: it no longer answers or changes its state.</summary>
    public void HideWithAnimation(float duration, float delay)
    {
        _isHidden = true;
        Tween.KillAll(this);
        ContentRoot.TweenAlpha(0, duration).After(delay).Unscaled().Tagged(this);
        ContentRoot.Transform.TweenScale(0, duration).Eased(Ease.OutCubic).After(delay).Tagged(this);
    }

    protected override void OnCreated()
    {
        Button.OnClick += Apply;
        Icon.Sprite = BoosterType.Icons()?.SmallIcon;
        Icon.PreservesAspect = true;
        CounterValue.Text = $"{Stock}";
        GameSaveData.Instance.CurrencyChanged += OnCurrencyChanged;
    }

    protected override void OnDestroyed()
    {
        GameSaveData.Instance?.CurrencyChanged -= OnCurrencyChanged;
        Tween.KillAll(this);
    }

    private void Buy(BoosterSettings settings)
    {
        _isBuying = true;
        BoosterBuyPopup.Show(new BoosterBuyPopup.Input { BoosterSettings = settings }, output =>
        {
            _isBuying = false;
            if (output is { IsSuccessful: true })
                GameSaveData.Instance.ChangeCurrency(BoosterType, output.PurchasedCount, output.Placement);
        });
    }

    private void Use(BoosterSettings settings)
    {
        // The button may look behind the level, which alone knows that a freeze is laid or a hint is on its way.
        if (Level.Current?.CanApplyBooster(BoosterType) != true)
        {
            UpdateAvailability();
            return;
        }

        Applied?.Invoke(BoosterType);
        GameSaveData.Instance.ChangeCurrency(BoosterType, -1, UsedPlacement);
        if (settings.ActiveSeconds > 0 && ViewOf(State.Active) != null)
            _boosterTime = settings.ActiveSeconds;

        UpdateStateAndAvailability();
    }

    private void OnCurrencyChanged(int currency, int total, int delta, string? placement)
    {
        if (currency != (int)BoosterType)
            return;

        CounterValue.Text = $"{total}";
        UpdateStateAndAvailability();
    }

    // The button stays active, with an empty timer, until the level says that the effect is over.
    private void OnTimeRanOut()
    {
        _boosterTime = 0;
        Canceled?.Invoke(BoosterType);
    }
}
