namespace Kelvor.DevConsole;

/// <summary>Anything that a page or another container can hold.</summary>
public interface IConsoleWidget
{
    UiRect RectTransform { get; }

    bool Visible { get; set; }
}
