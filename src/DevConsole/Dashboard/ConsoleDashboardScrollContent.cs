namespace Kelvor.DevConsole;

/// <summary>Has the paged scroll count its cells again whenever the content changes size.</summary>
public sealed class ConsoleDashboardScrollContent : UiComponent, IResizeListener
{
    public required ConsoleDashboardScroll Scroll { get; init; }

    public void OnResized() => Scroll.UpdateGridDimensions();
}
