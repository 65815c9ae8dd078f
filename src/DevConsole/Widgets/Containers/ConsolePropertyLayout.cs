namespace Kelvor.DevConsole.UI;

/// <summary>A row that starts with a title. The title dims while all the row's controls are locked.</summary>
public sealed class ConsolePropertyLayout : IConsoleContainerWidget
{
    private readonly ConsoleHorizontalLayout _container = ConsoleHorizontalLayout.Create();
    private readonly ConsolePropertyTitle _title;
    private readonly List<IConsoleWidget> _widgets = [];
    private readonly List<IConsoleInteractableWidget> _interactableWidgets = [];

    public ConsolePropertyLayout(string title)
    {
        _title = _container.AddPropertyTitle(title);
        _container.FrameUpdate += UpdateTitle;
    }

    /// <summary>The widgets after the title.</summary>
    public IReadOnlyList<IConsoleWidget> Widgets => _widgets;

    public UiRect RectTransform => _container.RectTransform;

    public bool Visible { get => _container.Visible; set => _container.Visible = value; }

    public bool Interactable { get => _container.Interactable; set => _container.Interactable = value; }

    public static ConsolePropertyLayout Create(string title) => new(title);

    public void AddWidget(IConsoleWidget widget)
    {
        _widgets.Add(widget);
        _container.AddWidget(widget);
        if (widget is IConsoleInteractableWidget interactable)
            _interactableWidgets.Add(interactable);
    }

    private void UpdateTitle()
    {
        if (_interactableWidgets.Count > 0)
            _title.Enabled = _interactableWidgets.Exists(static widget => widget.Interactable);
    }
}

/// <summary>Adds titled rows, and their titles, to a container.</summary>
public static class ConsolePropertyLayoutExtensions
{
    extension(IConsoleContainerWidget container)
    {
        public ConsolePropertyLayout AddPropertyLayout(string title) => container.Add(new ConsolePropertyLayout(title));

        public ConsolePropertyTitle AddPropertyTitle(string title) => container.Add(new ConsolePropertyTitle(title));
    }
}
