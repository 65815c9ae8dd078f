namespace Kelvor.DevConsole.UI;

/// <summary>The base of a window that is written as a class, and adds its widgets to itself in its constructor.</summary>
public class CustomConsoleWindow : IConsoleContainerWidget, ILayoutSpacingApi, ILayoutPaddingApi
{
    private readonly ConsoleWindow _window = ConsoleWindow.Create();

    public IReadOnlyList<IConsoleWidget> Widgets => _window.Widgets;

    public UiRect RectTransform => _window.RectTransform;

    /// <inheritdoc cref="ConsoleWindow.Caption"/>
    public string? Caption { get => _window.Caption; set => _window.Caption = value; }

    public bool Visible { get => _window.Visible; set => _window.Visible = value; }

    public bool Interactable { get => _window.Interactable; set => _window.Interactable = value; }

    public float Spacing { get => _window.Spacing; set => _window.Spacing = value; }

    public Padding Padding { get => _window.Padding; set => _window.Padding = value; }

    public void AddWidget(IConsoleWidget widget) => _window.AddWidget(widget);
}
