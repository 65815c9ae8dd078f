namespace Kelvor.DevConsole;

/// <summary>Something that the toolbar shows.</summary>
public interface IConsoleDashboardWidget
{
    UiRect RectTransform { get; }

    bool Visible { get; set; }
}
