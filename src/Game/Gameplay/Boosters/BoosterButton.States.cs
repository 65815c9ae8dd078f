namespace Doreruvavi;

public sealed partial class BoosterButton
{
    public enum State
    {
        /// <summary>Before the first update.</summary>
        None = -1,

        /// <summary>There is stock.</summary>
        Storage = 0,

        /// <summary>There is no stock.</summary>
        Store = 1,

        /// <summary>A booster that was used is running.</summary>
        Active = 2,
        NotAvailable = 3,
        Locked = 4,
    }

    public State ActiveState { get; private set; } = State.None;

    public void UpdateStateAndAvailability()
    {
        UpdateState();
        UpdateAvailability();
    }

    public void UpdateState()
    {
        var target = _boosterTime > 0 ? State.Active : Stock > 0 ? State.Storage : State.Store;
        if (_isHidden || target == ActiveState)
            return;

        ViewOf(ActiveState)?.SetShown(false);
        if (ActiveState == State.Active)
            Tween.KillAll(this);

        ActiveState = target;
        ViewOf(target)?.SetShown(true);
        SetAvailable(true);
        Icon.Material = target == State.Store ? NotAvailableMaterial : null;
        if (target == State.Active)
            Tween.Over(_boosterTime, passed => Timer?.FillAmount = 1 - passed).Then(OnTimeRanOut).Tagged(this);

        Timer?.FillAmount = 1;
    }

    /// <summary>Dims and locks the button while the level has no use for its booster.</summary>
    public void UpdateAvailability()
    {
        if (!_isHidden && ActiveState is State.Storage or State.Store)
            SetAvailable(Level.Current?.CanApplyBooster(BoosterType) == true);
    }

    private StateView? ViewOf(State state) => StateViews.FirstOrDefault(view => view.state == state);

    private void SetAvailable(bool isAvailable)
    {
        ContentRoot.Alpha = isAvailable ? 1 : NotAvailableStateAlpha;
        Button.Interactable = isAvailable;
    }

    /// <summary>The objects that are shown in one state and hidden in the others.</summary>
    public sealed record StateView(State state, params SceneObject[] objects)
    {
        internal void SetShown(bool isShown) => Array.ForEach(objects, each => each.IsActive = isShown);
    }
}
