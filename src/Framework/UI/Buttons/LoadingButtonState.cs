namespace VeltoTools.UI;

/// <summary>Locks a button and gives it its loading look for as long as this component is enabled.</summary>
public sealed class LoadingButtonState : Component
{
    /// <summary>The button on this object unless another was authored.</summary>
    public VeltoButton Button { get => field ??= Require<VeltoButton>(); init; }

    public SceneObject[] LoadingState { get; init; } = [];

    public SceneObject[] NormalState { get; init; } = [];

    public void SetState(bool isLoading)
    {
        Button.Interactable = !isLoading;
        foreach (var shownWhileLoading in LoadingState)
            shownWhileLoading.IsActive = isLoading;

        foreach (var shownOtherwise in NormalState)
            shownOtherwise.IsActive = !isLoading;
    }

    protected override void OnEnabled() => SetState(true);

    protected override void OnDisabled() => SetState(false);
}
