using Engine.UI;

namespace VeltoTools.UI;

/// <summary>Steps through a list of values with two buttons. The view keeps its authored look until the first step.</summary>
/// <typeparam name="TData">The type of the values.</typeparam>
/// <typeparam name="TView">The component that shows one.</typeparam>
/// <typeparam name="TSelf">The concrete switcher, as listeners receive it.</typeparam>
public abstract class ValueSwitcher<TData, TView, TSelf> : UiComponent, IVeltoUi
    where TView : Component
    where TSelf : ValueSwitcher<TData, TView, TSelf>
{
    [Authored]
    private IReadOnlyList<TData> _values = [];

    private bool _isNextButtonAvailable;
    private bool _isPreviousButtonAvailable;
    private int _index = -1;

    public event Action<TData?, TSelf>? ValueChanged;

    /// <summary>The group that fades and locks the control: the one on its object unless another was authored.</summary>
    public CanvasGroup CanvasGroup { get => field ??= Owner.GetOrAdd<CanvasGroup>(); init; }

    public IReadOnlyList<TData> Values
    {
        init => SetValuesList(value);
    }

    public required VeltoButton NextButton { get; init; }

    public required VeltoButton PreviousButton { get; init; }

    /// <summary>Follows <see cref="Interactable"/> for the whole control.</summary>
    public UIStateChanger? InteractableChanger { get; init; }

    public UIStateChanger? NextButtonInteractableChanger { get; init; }

    public UIStateChanger? PreviousButtonInteractableChanger { get; init; }

    /// <summary>Whether a step past either end comes round to the other.</summary>
    public bool CanCycleThrough { get; init; }

    /// <summary>Shows whether a step forward is possible.</summary>
    public UIStateChanger? NextButtonStateChanger { get; init; }

    public UIStateChanger? PreviousButtonStateChanger { get; init; }

    public required TView CurrentValueView { get; init; }

    public int MaxIndex => _values.Count - 1;

    /// <summary>-1 until the first step.</summary>
    public int Index
    {
        get => _index;
        set
        {
            if (MoveTo(value))
                OnValueChanged();
        }
    }

    /// <summary>Setting a listed value always shows and reports it; any other is ignored.</summary>
    public TData? Value
    {
        get => _values.Count == 0 ? default : _values[Math.Clamp(_index, 0, MaxIndex)];
        set
        {
            for (var i = 0; i < _values.Count; i++)
            {
                if (!EqualityComparer<TData>.Default.Equals(_values[i], value))
                    continue;

                MoveTo(i);
                OnValueChanged();
                return;
            }
        }
    }

    public bool Interactable
    {
        get => CanvasGroup.Interactable;
        set
        {
            CanvasGroup.Interactable = value;
            InteractableChanger?.ChangeState(value);
            NextButtonInteractableChanger?.ChangeState(value);
            NextButtonStateChanger?.ChangeState(value && (CanCycleThrough || _isNextButtonAvailable));
            PreviousButtonInteractableChanger?.ChangeState(value);
            PreviousButtonStateChanger?.ChangeState(value && (CanCycleThrough || _isPreviousButtonAvailable));
        }
    }

    public float Alpha
    {
        get => CanvasGroup.Alpha;
        set => CanvasGroup.Alpha = value;
    }

    public IReadOnlyList<TData> GetValuesList() => _values;

    /// <summary>Takes a copy of the values, and leaves the index, the view and the buttons as they are.</summary>
    public void SetValuesList(IReadOnlyList<TData> values) => _values = [.. values];

    public void Next() => Index++;

    public void Previous() => Index--;

    protected abstract void RefreshView(TData? data);

    protected void OnValueChanged()
    {
        RefreshView(Value);
        ValueChanged?.Invoke(Value, (TSelf)this);
    }

    protected override void OnEnabled()
    {
        NextButton.OnClick += Next;
        PreviousButton.OnClick += Previous;
    }

    protected override void OnDisabled()
    {
        NextButton.OnClick -= Next;
        PreviousButton.OnClick -= Previous;
    }

    /// <returns>Whether the index has changed.</returns>
    private bool MoveTo(int index)
    {
        var count = _values.Count;
        if (CanCycleThrough && count > 0)
            return Store(ref _index, (index % count + count) % count);

        if (!Store(ref _index, index < 0 ? 0 : Math.Min(index, MaxIndex)))
            return false;

        (_isNextButtonAvailable, _isPreviousButtonAvailable) = (_index < MaxIndex, _index > 0);
        NextButtonStateChanger?.ChangeState(_isNextButtonAvailable && Interactable);
        PreviousButtonStateChanger?.ChangeState(_isPreviousButtonAvailable && Interactable);
        return true;
    }
}
