/*
 * Holds the direction and size of a gap and writes them as a band into a layout hint. UpdateView
 * does the writing; the setters call it only when Store returns true and the caller asks for it.
 * AddSpace sets both values without an update and then writes them once.
 */
namespace Kelvor.DevConsole.UI;

/// <summary>A fixed gap.</summary>
public sealed class ConsoleSpace : BaseWidgetView
{
    public const float DefaultSpace = 10;

    private LayoutOrientation _orientation;
    private float _space = DefaultSpace;

    public LayoutOrientation Orientation
    {
        get => _orientation;
        set => SetOrientation(value, updateView: true);
    }

    /// <summary>A negative size means <see cref="DefaultSpace"/>.</summary>
    public float Space
    {
        get => _space;
        set => SetSpace(value, updateView: true);
    }

    public void SetOrientation(LayoutOrientation orientation, bool updateView)
    {
        if (Store(ref _orientation, orientation) && updateView)
            UpdateView();
    }

    public void SetSpace(float space, bool updateView)
    {
        // Zero is kept as a real size, while -1 becomes 10.
        if (Store(ref _space, space < 0 ? DefaultSpace : space) && updateView)
            UpdateView();
    }

    public void UpdateView() => Require<LayoutHint>().SetBand(_orientation, _space);
}

/// <summary>Adds gaps to a container.</summary>
public static class ConsoleSpaceExtensions
{
    extension(IConsoleContainerWidget container)
    {
        public ConsoleSpace AddSpace(float space = ConsoleSpace.DefaultSpace)
        {
            var gap = InternalResources.CreateFromResource<ConsoleSpace>("Controls/ConsoleSpace");
            // In a ConsoleHorizontalLayout the gap is vertical, so its space becomes a width;
            // elsewhere it becomes a height.
            gap.SetOrientation(container.Across(), updateView: false);
            gap.SetSpace(space, updateView: false);
            // Called outright, so that the hint is written even when both values equal those the
            // gap starts with.
            gap.UpdateView();
            return container.Add(gap);
        }

        public ConsoleFlexibleSpace AddFlexibleSpace() =>
            container.Add(InternalResources.CreateFromResource<ConsoleFlexibleSpace>("Controls/ConsoleFlexibleSpace"));
    }
}
