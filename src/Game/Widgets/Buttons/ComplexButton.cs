/*
 * Gathers the forms below its object, relays their events as its own and switches one of them on.
 * OnCreated or Initialize, whichever comes first, finds the forms and subscribes to them. Enabling
 * the object or a form's PriorityChanged then runs UpdateButtons, which makes the choice. At least
 * one form must exist, because the choice throws on an empty list.
 */
using Engine.UI;

namespace Doreruvavi;

/// <summary>An offer that shows the most important of the forms below it; of two equals, the later one.</summary>
public sealed class ComplexButton : UiComponent
{
    private readonly List<ButtonContainerBase> _buttons = [];

    public event Action<ComplexButton>? UseStarting;

    /// <summary>Raised with the form that was used and whether the player has earned the offer.</summary>
    public event Action<ComplexButton, ButtonContainerBase, bool>? UseCompleted;

    public event Action<ComplexButton, ButtonContainerBase>? ActiveButtonChanged;

    public void Initialize(ComplexButtonConfig config, bool trackAnalytics)
    {
        PreInitializeButtons();
        _buttons.ForEach(button => button.Initialize(config, trackAnalytics));
    }

    public void SetInteractable(bool interactable) => _buttons.ForEach(button => button.SetInteractable(interactable));

    protected override void OnCreated() => PreInitializeButtons();

    protected override void OnEnabled() => UpdateButtons();

    /// <summary>
    /// Goes through SetActive so that each form learns that its showing is over; a video offer then
    /// counts anew next time.
    /// </summary>
    protected override void OnDisabled() => _buttons.ForEach(static button => button.SetActive(false));

    private void PreInitializeButtons()
    {
        // A second pass would subscribe again and raise each event twice.
        if (_buttons.Count > 0)
            return;

        _buttons.AddRange(Owner.FindAllBelow<ButtonContainerBase>(includeInactive: true));
        foreach (var button in _buttons)
        {
            button.UseStarting += _ => UseStarting?.Invoke(this);
            button.UseCompleted += (container, success) => UseCompleted?.Invoke(this, container, success);
            button.PriorityChanged += (_, _) => UpdateButtons();
        }
    }

    private void UpdateButtons()
    {
        foreach (var button in _buttons)
        {
            // With the callback on, a form could raise PriorityChanged and enter this method
            // again.
            button.UpdatePriority(callback: false);
            // Bypasses SetActive, so that a video form that is picked again is not reported twice.
            button.Owner.IsActive = false;
        }

        var shown = _buttons.Aggregate(static (best, next) => best.Priority > next.Priority ? best : next);
        shown.SetActive(true);
        ActiveButtonChanged?.Invoke(this, shown);
    }
}
