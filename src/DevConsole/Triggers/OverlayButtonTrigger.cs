namespace Kelvor.DevConsole;

/// <summary>Opens the console from a floating button. Its defaults hold until the user has moved or hidden the button.</summary>
public sealed class OverlayButtonTrigger : IDevConsoleTrigger
{
    public const string PositionKey = "OverlayButtonTrigger.Position";
    public const string OverlayVisibleKey = "OverlayButtonTrigger.Visible";

    public bool VisibleByDefault { get; set; } = true;

    public Vector2 DefaultPosition { get; set; } = new(-100, 100);

    /// <summary>The point of the screen that the position counts from, in fractions of its size.</summary>
    public Vector2 DefaultAnchor { get; set; } = new(1, 0);

    public OverlayButtonTrigger SetVisibleByDefault(bool value)
    {
        VisibleByDefault = value;
        return this;
    }

    /// <summary>Places the button relative to a point of the screen, by default its centre.</summary>
    public OverlayButtonTrigger SetDefaultPosition(Vector2 position, Vector2? anchor = null)
    {
        (DefaultPosition, DefaultAnchor) = (position, anchor ?? UiMovableObject.Center);
        return this;
    }

    public void BindToDevConsole(IDevConsoleDesigner designer, IDevConsole console)
    {
        var view = InternalResources.CreateFromResource<OverlayButtonTriggerView>("Triggers/OverlayButtonTrigger");
        view.Clicked += console.Open;
        designer.Overlay.AddWidget(view);
        designer.AddInitializeAction(ready => view.Init(ready, this));
    }
}
