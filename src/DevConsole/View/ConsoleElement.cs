namespace Kelvor.DevConsole;

/// <summary>A part of the console that has a rectangle and can be hidden.</summary>
public abstract class ConsoleElement : UiComponent
{
    public UiRect RectTransform => UiRect;

    /// <summary>The element's own switch; what lies above it may still hide it.</summary>
    public virtual bool Visible
    {
        get => Owner.IsActive;
        set => Owner.IsActive = value;
    }
}
