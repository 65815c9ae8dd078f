using Kelvor.DevConsole.UI;

namespace Kelvor.DevConsole;

/// <summary>A page whose widgets stack from the top.</summary>
public class ConsolePage : BaseContainerView, IConsolePage
{
    public string? Title { get; set; }

    public UiRect ContentRoot => Content;
}
