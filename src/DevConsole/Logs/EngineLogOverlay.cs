namespace Kelvor.DevConsole;

/// <summary>The counts of errors and warnings at the edge of the screen.</summary>
public sealed class EngineLogOverlay : ConsoleElement, IConsoleOverlayWidget
{
    public required OverlayCounter ErrorsCounter { get; init; }

    public required OverlayCounter WarningsCounter { get; init; }

    public void Init()
    {
        ErrorsCounter.Init();
        WarningsCounter.Init();
    }
}
