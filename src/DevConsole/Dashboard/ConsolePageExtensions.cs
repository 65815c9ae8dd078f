namespace Kelvor.DevConsole;

/// <summary>Adds empty pages to a console.</summary>
public static class ConsolePageExtensions
{
    public const string EmptyPageAssetPath = "Pages/EmptyPage";
    public const string ScrollableEmptyPageAssetPath = "Pages/ScrollableEmptyPage";

    public static ConsolePage AddPage(this IDevConsoleDesigner designer, string? title = null, bool scrollable = false)
    {
        var path = scrollable ? ScrollableEmptyPageAssetPath : EmptyPageAssetPath;
        var page = InternalResources.CreateFromResource<ConsolePage>(path);
        page.Title = title;
        designer.AddPage(page);
        return page;
    }
}
