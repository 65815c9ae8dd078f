namespace Kelvor.DevConsole;

/// <summary>A number that appears for a second, then slides off to the left and leaves a small mark.</summary>
public sealed class OverlayCounter : UiComponent
{
    public const float ShowDuration = 0.5f;

    private const float HoldSeconds = 1;

    private Vector2 _expandedPosition;
    private Routine? _showRoutine;

    public required UiRect Indicator { get; init; }

    public required UiRect Content { get; init; }

    public required Label Counter { get; init; }

    private Vector2 CollapsedPosition => _expandedPosition with { X = -Content.Width };

    public void Init()
    {
        _expandedPosition = Content.Offset;
        Clear();
    }

    /// <summary>Does nothing while the overlay is hidden.</summary>
    public void Show(int value)
    {
        _showRoutine?.Stop();
        if (Owner.IsLive)
            _showRoutine = StartRoutine(ShowAndSlideOut(value));
    }

    public void Clear()
    {
        _showRoutine?.Stop();
        Counter.Text = "";
        Indicator.Owner.IsActive = false;
        Collapse();
    }

    // Hiding the overlay ends the routine, which would leave the number standing when it is shown again.
    protected override void OnDisabled() => Content.Owner.IsActive = false;

    private IEnumerator<Resume> ShowAndSlideOut(int value)
    {
        Indicator.Owner.IsActive = value > 0;
        Content.Owner.IsActive = true;
        Counter.Text = value.ToString();
        Content.Offset = _expandedPosition;
        yield return Resume.AfterReal(HoldSeconds);

        Layout.RebuildNow(Content);
        for (float elapsed = 0, eased = 0; eased < 1; elapsed += Clock.UnscaledDelta)
        {
            eased = 1 - MathF.Pow(2, -10 * elapsed / ShowDuration);
            Content.Offset = Vector2.Lerp(_expandedPosition, CollapsedPosition, eased);
            yield return Resume.NextFrame;
        }

        Collapse();
    }

    private void Collapse()
    {
        Content.Offset = CollapsedPosition;
        Content.Owner.IsActive = false;
    }
}
