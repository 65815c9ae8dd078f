namespace Kelvor.DevConsole;

/// <summary>Something that the overlay shows.</summary>
public interface IConsoleOverlayWidget
{
    UiRect RectTransform { get; }

    bool Visible { get; set; }
}
