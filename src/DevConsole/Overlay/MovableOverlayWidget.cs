namespace Kelvor.DevConsole;

/// <summary>An overlay widget that is dragged about and switched from the toolbar, and remembers both between runs.</summary>
public abstract class MovableOverlayWidget(string visibleKey, string positionKey) : ConsoleElement, IConsoleOverlayWidget
{
    private ToolbarToggleButton? _toolbarToggle;
    private bool _visible = true;
    private Vector2 _position;
    private Vector2 _anchor;

    public required Sprite ToolbarIcon { get; init; }

    public required UiMovableObject MovableObject { get; init; }

    public override bool Visible
    {
        get => _visible;
        set => SetVisible(value, keep: false);
    }

    public Vector2 Position
    {
        get => MovableObject.Position;
        set => SetPosition(value, keep: false);
    }

    /// <summary>Until the console has been initialised, this only sets the default.</summary>
    /// <param name="keep">Whether the choice is stored for later runs.</param>
    public void SetVisible(bool value, bool keep)
    {
        _visible = value;
        if (keep)
            ConsoleStateData.SetBool(visibleKey, value);
        if (_toolbarToggle is not null)
            Owner.IsActive = _toolbarToggle.Value = value;
    }

    /// <inheritdoc cref="SetVisible"/>
    public void SetPosition(Vector2 position, Vector2 anchor, bool keep)
    {
        (_position, _anchor) = (position, anchor);
        if (_toolbarToggle is null)
            return;

        MovableObject.SetPosition(position, anchor);
        if (keep)
            ConsoleStateData.SetVector2(positionKey, Position);
    }

    /// <inheritdoc cref="SetVisible"/>
    public void SetPosition(Vector2 position, bool keep) => SetPosition(position, UiMovableObject.Center, keep);

    /// <summary>Adds the toolbar's toggle, and applies what was stored or else the defaults.</summary>
    protected void Init(IDevConsoleDesigner designer, string toolbarText)
    {
        _toolbarToggle = ConsoleUtils.CreateToolbarToggleButton(toolbarText, ToolbarIcon);
        _toolbarToggle.ValueChanged += toggle => SetVisible(toggle.Value, keep: true);
        designer.Dashboard.AddToolbarWidget(_toolbarToggle);

        MovableObject.ResetTransformAnchors();
        MovableObject.EndDrag += moved => ConsoleStateData.SetVector2(positionKey, moved.Position);

        SetVisible(ConsoleStateData.GetBool(visibleKey, _visible), keep: false);
        if (ConsoleStateData.GetVector2(positionKey) is { } stored)
            SetPosition(stored, keep: false);
        else
            SetPosition(_position, _anchor, keep: false);
    }
}
