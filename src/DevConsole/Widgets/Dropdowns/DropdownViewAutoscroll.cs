namespace Kelvor.DevConsole.UI;

/// <summary>Lies on a dropdown's list, and opens it with the chosen line near the middle.</summary>
public sealed class DropdownViewAutoscroll : Component
{
    /// <summary>A bar that is set to the value it already has does not move its list.</summary>
    private const float LeastFraction = 0.0001f;

    public required DropdownView View { get; init; }

    public required Scrollbar Scrollbar { get; init; }

    protected override void OnStarted()
    {
        View.ReportOpened();
        var hiddenLines = View.Dropdown.Options.Count - View.MaxLines;
        Scrollbar.Owner.IsActive = hiddenLines > 0;
        if (hiddenLines <= 0 || !View.Dropdown.IsUsable)
            return;

        var fromTop = (float)(View.Dropdown.Index - View.MaxLines / 2) / hiddenLines;
        Scrollbar.Fraction = MathF.Max(Scrollbar.Direction == TrackDirection.Downward ? fromTop : 1 - fromTop, LeastFraction);
    }
}
