/*
 * Builds the log page from a resource and adds it at once, but leaves its Init to the designer's
 * deferred actions.
 */
namespace Kelvor.DevConsole;

/// <summary>Adds the log page to a console.</summary>
public static class EngineLogConsolePageExtensions
{
    public static EngineLogConsolePage AddEngineLogPage(this IDevConsoleDesigner designer)
    {
        var page = InternalResources.CreateFromResource<EngineLogConsolePage>("Pages/EngineLogPage");
        designer.AddPage(page);
        designer.AddInitializeAction(page.Init);
        return page;
    }
}
