namespace VeltoTools.UI;

/// <summary>A button that is shorter while it is held.</summary>
public class ClickableVeltoButton : SinkingVeltoButton
{
    private const float DefaultSink = 15;

    private float _initHeight;

    /// <summary>The held height; when it is not authored, 15 less than the resting one.</summary>
    public float? PressedHeight { get; init; }

    protected override void OnCreated()
    {
        base.OnCreated();
        _initHeight = UiRect.ExtraSize.Y;
    }

    protected override void ShowSunk(bool isSunk) =>
        UiRect.ExtraSize = UiRect.ExtraSize with { Y = isSunk ? PressedHeight ?? _initHeight - DefaultSink : _initHeight };
}
