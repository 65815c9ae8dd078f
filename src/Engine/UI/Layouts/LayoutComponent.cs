namespace Engine.UI;

/// <summary>A component whose presence and settings affect layout.</summary>
public abstract class LayoutComponent : UiComponent
{
    protected override void OnEnabled() => Layout.Invalidate(UiRect);

    protected override void OnDisabled() => Layout.Invalidate(UiRect);

    protected override void OnParentChanged() => Layout.Invalidate(UiRect);

    /// <summary>Stores a setting, and has the layout worked out again if it is a new one.</summary>
    protected void Change<T>(ref T stored, T value)
    {
        if (Store(ref stored, value) && IsRunning)
            Layout.Invalidate(UiRect);
    }
}
