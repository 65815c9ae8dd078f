namespace Kelvor.DevConsole.UI;

/// <summary>A captioned box whose widgets stack from the top.</summary>
public sealed class ConsoleWindow : BaseContainerView, ILayoutSpacingApi, ILayoutPaddingApi
{
    public required Label CaptionText { get; init; }

    /// <summary>Without one, the caption's row is hidden.</summary>
    public string? Caption
    {
        get => CaptionText.Text;
        set
        {
            CaptionText.Text = value ?? "";
            CaptionText.Owner.IsActive = !string.IsNullOrEmpty(value);
        }
    }

    public float Spacing { get => Layout.Spacing; set => Layout.Spacing = value; }

    public Padding Padding { get => Layout.Padding; set => Layout.Padding = value; }

    private ColumnLayout Layout => Content.Require<ColumnLayout>();

    public static ConsoleWindow Create() => InternalResources.CreateFromResource<ConsoleWindow>("Controls/ConsoleWindow");
}

/// <summary>Adds windows to a page.</summary>
public static class ConsoleWindowExtensions
{
    public static ConsoleWindow AddWindow(this IConsolePage page, string? caption)
    {
        var window = page.Add(ConsoleWindow.Create());
        window.Caption = caption;
        return window;
    }
}
