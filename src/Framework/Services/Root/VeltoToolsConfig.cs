using VeltoTools.UI;

namespace VeltoTools;

/// <summary>The settings of the framework's root module.</summary>
public sealed class VeltoToolsConfig
{
    public UIScreenConfig UiScreen { get; set; } = new();

    public static VeltoToolsConfig CreateDefault() => new();
}
