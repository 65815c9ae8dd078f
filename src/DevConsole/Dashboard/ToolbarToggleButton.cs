namespace Kelvor.DevConsole;

/// <summary>A small switch with an icon and up to two lines of text. A part without content is hidden.</summary>
public sealed class ToolbarToggleButton : ConsoleElement, IConsoleDashboardWidget
{
    /// <summary>Raised by a click only.</summary>
    public event Action<ToolbarToggleButton>? ValueChanged;

    public required Button Button { get; init; }

    public required Image Background { get; init; }

    public required Image IconView { get; init; }

    public required Label TopTextView { get; init; }

    public required Label BottomTextView { get; init; }

    public Color ColorOn { get; init; }

    public Color ColorOff { get; init; }

    public bool Value
    {
        get;
        set
        {
            field = value;
            UpdateView();
        }
    }

    public string TopText
    {
        get => TopTextView.Text;
        set => SetTopText(value);
    }

    public string BottomText
    {
        get => BottomTextView.Text;
        set => SetBottomText(value);
    }

    public Sprite? Icon
    {
        get => IconView.Sprite;
        set => SetIcon(value);
    }

    public ToolbarToggleButton SetValue(bool value)
    {
        Value = value;
        return this;
    }

    public ToolbarToggleButton SetIcon(Sprite? icon)
    {
        IconView.Sprite = icon;
        return UpdateView();
    }

    public ToolbarToggleButton SetTopText(string text)
    {
        TopTextView.Text = text;
        return UpdateView();
    }

    public ToolbarToggleButton SetBottomText(string text)
    {
        BottomTextView.Text = text;
        return UpdateView();
    }

    protected override void OnCreated()
    {
        UpdateView();
        Button.Clicked += () =>
        {
            Value = !Value;
            ValueChanged?.Invoke(this);
        };
    }

    private ToolbarToggleButton UpdateView()
    {
        Background.Color = Value ? ColorOn : ColorOff;
        IconView.Owner.IsActive = Icon is not null;
        TopTextView.Owner.IsActive = TopText != "";
        BottomTextView.Owner.IsActive = BottomText != "";
        return this;
    }
}
