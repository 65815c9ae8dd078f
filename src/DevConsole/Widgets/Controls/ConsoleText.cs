namespace Kelvor.DevConsole.UI;

/// <summary>A text, which dims while a container around it is locked. It reads no tags unless its label is told to.</summary>
public sealed class ConsoleText : SizedWidgetView, IGroupListener
{
    private const float DimmedAlpha = 0.3f;

    private Color? _color;

    public required Label Label { get; init; }

    public string Text { get => Label.Text; set => Label.Text = value; }

    public Alignment TextAlignment { get => Label.Alignment; set => Label.Alignment = value; }

    /// <summary>A text that is not enabled is dimmed.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            UpdateView();
        }
    } = true;

    /// <summary>The colour when it is not dimmed.</summary>
    public Color Color
    {
        get => _color ??= Label.Color;
        set
        {
            _color = value;
            UpdateView();
        }
    }

    public static ConsoleText Create(string? text = null)
    {
        var view = InternalResources.CreateFromResource<ConsoleText>("Controls/ConsoleText");
        view.Text = text ?? "";
        return view;
    }

    public ConsoleText SetTextAlignment(Alignment alignment) => this.After(() => TextAlignment = alignment);

    public ConsoleText SetColor(Color color) => this.After(() => Color = color);

    public void UpdateView() =>
        Label.Color = Enabled && GetParentsAllowInteractions() ? Color : Color.WithAlpha(Color.A * DimmedAlpha);

    void IGroupListener.OnGroupsChanged() => UpdateView();

    protected override void OnEnabled() => UpdateView();
}

/// <summary>Adds texts to a container.</summary>
public static class ConsoleTextExtensions
{
    extension(IConsoleContainerWidget container)
    {
        public ConsoleText AddText(string? text = null) => container.Add(ConsoleText.Create(text));

        public ConsoleText AddLabelProperty(string title, string? text) => container.AddPropertyLayout(title).AddText(text);
    }
}
