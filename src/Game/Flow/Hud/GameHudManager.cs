using Engine.UI;
using Kelvor.Threading;
using VeltoTools.UI;

namespace Doreruvavi;

/// <summary>The HUD that stays up through lobby and levels. Screens lift its panels above themselves.</summary>
public sealed class GameHudManager : HudManager
{
    /// <summary>The seconds that a counter takes to count to a new amount.</summary>
    public const float CurrencyFxDuration = HudResourceCountersController.CurrencyFxDuration;

    /// <summary>The HUD of the main scene.</summary>
    public static new GameHudManager Instance => (HudManager.Instance as GameHudManager)!;

    public required SettingsButton SettingsButton { get; init; }

    public required SectionTabsController SectionTabsController { get; init; }

    public required HudResourceCountersController ResourceCountersController { get; init; }

    public required SortingOrderComponent ProgressSortingOrder { get; init; }

    public required SortingOrderComponent ResourcesSortingOrder { get; init; }

    public required SortingOrderComponent SettingsSortingOrder { get; init; }

    public required SortingOrderComponent SectionTabsSortingOrder { get; init; }

    /// <summary>Fades the panels. The transition must lie outside it.</summary>
    public required CanvasGroup CanvasGroup { get; init; }

    public required SplashTransition LoadingSplash { get; init; }

    public bool TransitionSplashVisible => LoadingSplash.Visible;

    /// <summary>Draws a panel just above a canvas, or puts it back.</summary>
    public static void SetElementOnTop(Canvas canvas, SortingOrderComponent? panel, bool onTop)
    {
        if (!panel.Exists())
            return;

        if (onTop)
            panel.Attach(canvas, sortingOrderOffset: 1).Forget();
        else
            panel.Detach(canvas);
    }

    public void ShowTransitShadow(TransitionOptions? options, Action? callback, float delay = 0) =>
        LoadingSplash.Show(options, callback, delay);

    public void HideTransitShadow(TransitionOptions? options, Action? callback, float delay = 0) =>
        LoadingSplash.Hide(options, callback, delay);

    public void SetProgressPanelOnTopOf(Canvas canvas, bool onTop) => SetElementOnTop(canvas, ProgressSortingOrder, onTop);

    public void SetResourcesPanelOnTopOf(Canvas canvas, bool onTop) => SetElementOnTop(canvas, ResourcesSortingOrder, onTop);

    public void SetSettingsPanelOnTopOf(Canvas canvas, bool onTop) => SetElementOnTop(canvas, SettingsSortingOrder, onTop);

    /// <summary>Does nothing while the tabs are hidden, so take them off the top before hiding them.</summary>
    public void SetSectionsPanelOnTopOf(Canvas canvas, bool onTop)
    {
        if (SectionTabsSortingOrder.Owner.IsLive)
            SetElementOnTop(canvas, SectionTabsSortingOrder, onTop);
    }

    public void SetProggressPanelVisible(bool visible) => ProgressSortingOrder.Owner.IsActive = visible;

    public void SetSectionsPanelVisible(bool visible) => SectionTabsSortingOrder.Owner.IsActive = visible;

    /// <summary>Switches the whole HUD on or off, and undoes <see cref="HideWithAnimation"/>.</summary>
    public void SetVisible(bool visible)
    {
        Tween.KillAll(this);
        Owner.IsActive = visible;
        CanvasGroup.Alpha = 1;
        CanvasGroup.BlocksPointer = CanvasGroup.Interactable = true;
    }

    /// <summary>Fades the panels out. They take no more clicks from this moment on.</summary>
    public void HideWithAnimation(float duration, float delay = 0)
    {
        CanvasGroup.BlocksPointer = CanvasGroup.Interactable = false;
        CanvasGroup.TweenAlpha(0, duration).After(delay).Unscaled().Tagged(this);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Tween.KillAll(this);
    }
}
