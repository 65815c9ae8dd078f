namespace Kelvor.DevConsole.UI;

/// <summary>A view that holds widgets under its content.</summary>
public abstract class BaseContainerView : BaseWidgetView, IConsoleContainerWidget
{
    private readonly List<IConsoleWidget> _widgets = [];

    /// <summary>The view's own rectangle unless another was authored.</summary>
    public UiRect Content { get => field ?? UiRect; init; }

    public IReadOnlyList<IConsoleWidget> Widgets => _widgets;

    public bool Interactable
    {
        get => Require<CanvasGroup>().Interactable;
        set => Require<CanvasGroup>().Interactable = value;
    }

    public virtual void AddWidget(IConsoleWidget widget)
    {
        _widgets.Add(widget);
        widget.RectTransform.MoveUnder(Content);
        widget.RectTransform.LocalScale = Vector3.One;
    }
}
