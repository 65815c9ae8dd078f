namespace Kelvor.DevConsole.UI;

/// <summary>A push button with a caption.</summary>
public sealed class ConsoleButton : SizedWidgetView, IConsoleInteractableWidget, IGroupListener
{
    private static readonly Color LockedTint = Color.White.WithAlpha(0.35f);

    public event Action<ConsoleButton>? Click;

    public required Button Button { get; init; }

    public required Image Background { get; init; }

    public required Label Caption { get; init; }

    public bool Interactable
    {
        get => Button.Interactable;
        set => Require<CanvasGroup>().Interactable = Button.Interactable = value;
    }

    /// <summary>Whether neither the button nor a container around it is locked.</summary>
    public bool InteractableInHierarchy => Interactable && GetParentsAllowInteractions();

    public string Text { get => Caption.Text; set => Caption.Text = value; }

    public Color BackgroundColor { get => Background.Color; set => Background.Color = value; }

    public Color TextColor { get => Caption.Color; set => Caption.Color = value; }

    public static ConsoleButton Create() => InternalResources.CreateFromResource<ConsoleButton>("Controls/ConsoleButton");

    public ConsoleButton SetText(string text) => this.After(() => Text = text);

    public ConsoleButton SetBackgroundColor(Color color) => this.After(() => BackgroundColor = color);

    public ConsoleButton SetTextColor(Color color) => this.After(() => TextColor = color);

    public ConsoleButton AddClickHandler(Action<ConsoleButton> handler) => this.After(() => Click += handler);

    public void OnGroupsChanged() => Caption.Tint = InteractableInHierarchy ? Color.White : LockedTint;

    protected override void OnCreated() => Button.Clicked += () => Click?.Invoke(this);

    protected override void OnEnabled() => OnGroupsChanged();
}

/// <summary>Adds buttons to a container.</summary>
public static class ConsoleButtonExtensions
{
    public static ConsoleButton AddButton(this IConsoleContainerWidget container, string text = "") =>
        container.Add(ConsoleButton.Create().SetText(text));
}
