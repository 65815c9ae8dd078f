namespace Kelvor.DevConsole.UI;

/// <summary>The title of a property row, as wide in every row so that the values line up.</summary>
public sealed class ConsolePropertyTitle(string title) : IConsoleWidget
{
    public const float DefaultWidth = 420;

    private readonly ConsoleText _view = ConsoleText.Create(title)
        .SetMinWidth(200)
        .SetPreferredWidth(DefaultWidth)
        .SetFlexibleWidth(LayoutSize.Unset)
        .SetTextAlignment(Alignment.TopLeft);

    public UiRect RectTransform => _view.RectTransform;

    public bool Visible { get => _view.Visible; set => _view.Visible = value; }

    /// <inheritdoc cref="ConsoleText.Enabled"/>
    public bool Enabled { get => _view.Enabled; set => _view.Enabled = value; }
}
