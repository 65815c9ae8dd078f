using Kelvor.DevConsole.UI;

namespace Kelvor.DevConsole;

public sealed partial class EngineLogConsolePage
{
    /// <summary>How far to the right the list may stand and still count as being back at its end.</summary>
    private const float SidewaysTolerance = 0.1f;

    /// <summary>Whether the list follows the newest message.</summary>
    public enum AutoscrollMode
    {
        Enabled = 0,
        DisabledByButton = 1,

        /// <summary>Until the list is back at its end.</summary>
        DisabledByScroll = 2,
    }

    public required NestedScrollRect Scroll { get; init; }

    public required DimensionsChangeHandler ContentDimensions { get; init; }

    public required ToolbarToggleButton AutoscrollButton { get; init; }

    public AutoscrollMode Autoscroll
    {
        get;
        set
        {
            field = value;
            AutoscrollButton.Value = value == AutoscrollMode.Enabled;
        }
    }

    private Vector2 HiddenSize => Scroll.Content.Size - Scroll.Viewport.Size;

    private void WatchScrolling()
    {
        AutoscrollButton.Value = Autoscroll == AutoscrollMode.Enabled;
        AutoscrollButton.ValueChanged += OnAutoscrollSwitched;
        Scroll.InitializePotentialDrag += _ => Autoscroll = AutoscrollMode.DisabledByScroll;
        Scroll.BeginDrag += _ => Autoscroll = AutoscrollMode.DisabledByScroll;
        Scroll.WheelTurned += OnWheelTurned;
        Scroll.Scrolled += OnScrolled;
        ContentDimensions.Changed += OnResized;
        Scroll.Viewport.Owner.Add<DimensionsChangeHandler>().Changed += OnResized;
    }

    private void OnAutoscrollSwitched(ToolbarToggleButton button)
    {
        if (button.Value)
            FollowNewest();
        else
            Autoscroll = AutoscrollMode.DisabledByButton;
    }

    // Otherwise the next message would pull the list away from what the wheel has brought into view.
    private void OnWheelTurned(PointerEvent pointer)
    {
        if (Autoscroll == AutoscrollMode.Enabled && pointer.Wheel.Y > 0 && HiddenSize.Y > 0)
            Autoscroll = AutoscrollMode.DisabledByScroll;
    }

    private void OnResized()
    {
        // While every line fits, a sideways swipe turns the page.
        Scroll.ScrollsHorizontally = HiddenSize.X > 0;
        if (Autoscroll == AutoscrollMode.Enabled)
            FollowNewest();
    }

    private void OnScrolled(Vector2 progress)
    {
        // The wheel comes to rest a rounding error short of the end.
        var isAtEnd = progress.Y * HiddenSize.Y < 1 && progress.X <= SidewaysTolerance;
        if (Autoscroll == AutoscrollMode.DisabledByScroll && !Scroll.IsDragging && isAtEnd)
            FollowNewest();
    }

    private void FollowNewest()
    {
        Autoscroll = AutoscrollMode.Enabled;
        Scroll.Stop();
        Scroll.Content.Offset = new(0, MathF.Max(0, HiddenSize.Y));
    }
}
