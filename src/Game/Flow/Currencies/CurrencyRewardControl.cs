/*
 * Presents a reward next to a video button that offers it multiplied. Setting the currency, reward
 * or multiplier redraws icons and texts through Refresh. Show and Hide first ask TryTurn, which
 * drops a call that changes nothing and stops the running tweens, and then scale the holder and
 * the button. Scaling and pulse are tagged with this component, so one KillAll ends both.
 */
using System.Globalization;
using Engine.UI;
using VeltoTools;
using VeltoTools.Localization;
using VeltoTools.UI;

namespace Doreruvavi;

/// <summary>Shows a reward beside the offer to multiply it by watching a video.</summary>
public sealed class CurrencyRewardControl : Component, IVeltoUi
{
    private const float ButtonLag = 0.1f;
    private const float PulseSize = 0.03f;
    private const float PulseStep = 0.18f;

    public required CanvasGroup RootGroup { get; init; }

    public required UiRect RewardHolder { get; init; }

    public Image? RewardIcon1 { get; init; }

    public Image? RewardIcon2 { get; init; }

    public Image? RewardIcon2Outline { get; init; }

    public Label? RewardText { get; init; }

    public Label? RewardValueText { get; init; }

    public Label? MultiplierText { get; init; }

    public LocalizedTextModule? MultipliedRewardText { get; init; }

    public required RewardedVideoButtonModule Button { get; init; }

    /// <summary>Stands in for <see cref="Currency"/> until that is set.</summary>
    public CurrencyDefinition? CurrencyDefinition { get; init; }

    public ICurrency? Currency { get => field ?? CurrencyDefinition; set => Change(ref field, value); }

    public int Reward { get; set => Change(ref field, value); }

    /// <summary>
    /// The initial 3 goes straight to the field without a Refresh; OnStarted draws it.
    /// </summary>
    public int RewardMultiplier { get; set => Change(ref field, value); } = 3;

    /// <summary>
    /// Starts true, so Show has no effect until a Hide has turned it off.
    /// </summary>
    public bool IsVisible { get; private set; } = true;

    public float Alpha
    {
        get => RootGroup.Alpha;
        set => RootGroup.Alpha = value;
    }

    public void Show(bool animate, float duration = 0.3f, float delay = 0)
    {
        if (!TryTurn(true))
            return;

        Owner.IsActive = true;
        // An animated show grows from zero, wherever an earlier tween or pulse left the scales.
        RewardHolder.LocalScale = Button.Transform.LocalScale = animate ? Vector3.Zero : Vector3.One;
        if (animate)
            ScaleParts(1, Ease.OutBack, duration, delay).Then(Pulse);
        else
            Pulse();
    }

    public void Hide(bool animate, float duration = 0.3f, float delay = 0)
    {
        if (!TryTurn(false))
            return;

        // IsVisible is false already, but the owner stays active until the button has shrunk: 0.4
        // s at the default duration without delay.
        if (animate)
            ScaleParts(0, Ease.InBack, duration, delay).Then(() => Owner.IsActive = false);
        else
            Owner.IsActive = false;
    }

    protected override void OnStarted() => Refresh();

    protected override void OnDestroyed() => Tween.KillAll(this);

    private bool TryTurn(bool isVisible)
    {
        if (IsVisible == isVisible)
            return false;

        IsVisible = isVisible;
        Tween.KillAll(this);
        return true;
    }

    /// <summary>Scales the reward and then the button, whose tween is returned.</summary>
    private Tween ScaleParts(float scale, Ease ease, float duration, float delay)
    {
        RewardHolder.TweenScale(scale, duration).After(delay).Eased(ease).Unscaled().Tagged(this);
        // Starts 0.1 s after the reward and runs as long, so it ends last and is the tween to wait
        // for.
        return Button.Transform.TweenScale(scale, duration).After(delay + ButtonLag).Eased(ease).Unscaled().Tagged(this);
    }

    private void Pulse() => TweenPresets.BounceInfinite(Button.Transform, PulseSize, PulseStep).Tagged(this);

    private void Change<T>(ref T stored, T value)
    {
        stored = value;
        Refresh();
    }

    /// <summary>
    /// Setters may call this before the optional parts are assigned, hence the null checks. Reward
    /// 50 with multiplier 3 gives "50", "X3" and "150".
    /// </summary>
    private void Refresh()
    {
        foreach (var icon in (ReadOnlySpan<Image?>)[RewardIcon1, RewardIcon2, RewardIcon2Outline])
        {
            icon?.Sprite = Currency?.Icon;
            icon?.PreservesAspect = true;
        }

        RewardValueText?.Text = Reward.ToString(CultureInfo.InvariantCulture);
        MultiplierText?.Text = $"X{RewardMultiplier}";
        MultipliedRewardText?.SetCustomText((Reward * RewardMultiplier).ToString(CultureInfo.InvariantCulture));
    }
}
