namespace Kelvor.DevConsole.UI;

/// <summary>An on/off switch.</summary>
public sealed class ConsoleToggle
    : BaseWidgetView, IConsoleInteractableWidget, IValueApi<bool>, IValueChangedApi<ConsoleToggle>, IClickReceiver, IGroupListener
{
    public const float KnobShiftX = 20;
    public const float KnobShiftY = -2;

    private static readonly Color LockedBar = new(0.6f, 0.6f, 0.6f);
    private static readonly Color LockedKnob = new(0.5f, 0.5f, 0.5f);

    public event Action<ConsoleToggle>? ValueChanged;

    public required Image BarImage { get; init; }

    public required Image KnobImage { get; init; }

    public Color EnabledKnobColor { get; init; }

    public Color EnabledBarColor { get; init; }

    public Color DisabledKnobColor { get; init; }

    public Color DisabledBarColor { get; init; }

    public bool Value { get; set => Change(ref field, value); }

    public bool Interactable { get; set => Change(ref field, value); } = true;

    /// <summary>Whether neither the switch nor a container around it is locked.</summary>
    public bool InteractableInHierarhy => Interactable && GetParentsAllowInteractions();

    public static ConsoleToggle Create() => InternalResources.CreateFromResource<ConsoleToggle>("Controls/ConsoleToggle");

    public ConsoleToggle SetValue(bool value) => this.After(() => Value = value);

    public void UpdateView()
    {
        var (bar, knob) = Value ? (EnabledBarColor, EnabledKnobColor) : (DisabledBarColor, DisabledKnobColor);
        (BarImage.Color, KnobImage.Color) = InteractableInHierarhy ? (bar, knob) : (bar * LockedBar, knob * LockedKnob);
        KnobImage.UiRect.Offset = new(Value ? KnobShiftX : -KnobShiftX, KnobShiftY);
    }

    public void OnClicked(PointerEvent pointer)
    {
        if (!InteractableInHierarhy)
            return;

        Value = !Value;
        ValueChanged?.Invoke(this);
    }

    void IGroupListener.OnGroupsChanged() => UpdateView();

    protected override void OnEnabled() => UpdateView();

    private void Change(ref bool stored, bool value)
    {
        stored = value;
        UpdateView();
    }
}

/// <summary>Adds switches to a container.</summary>
public static class ConsoleToggleExtensions
{
    extension(IConsoleContainerWidget container)
    {
        public ConsoleToggle AddToggle() => container.Add(ConsoleToggle.Create());

        /// <summary>Adds a titled row with the switch at its right end.</summary>
        public ConsoleToggle AddToggleProperty(string title)
        {
            var row = container.AddPropertyLayout(title);
            row.AddFlexibleSpace();
            return row.AddToggle();
        }
    }
}
