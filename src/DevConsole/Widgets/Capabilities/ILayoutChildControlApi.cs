namespace Kelvor.DevConsole.UI;

/// <summary>Whether a container sizes its children, and whether each gets a share of the spare room.</summary>
public interface ILayoutChildControlApi
{
    bool ControlChildWidth { get; set; }

    bool ControlChildHeight { get; set; }

    bool ExpandChildWidth { get; set; }

    bool ExpandChildHeight { get; set; }
}

/// <summary>The chained setters of <see cref="ILayoutChildControlApi"/>.</summary>
public static class LayoutChildControlApiExtensions
{
    extension<T>(T widget)
        where T : class, ILayoutChildControlApi
    {
        public T SetControlChildWidth(bool value) => widget.After(() => widget.ControlChildWidth = value);

        public T SetControlChildHeight(bool value) => widget.After(() => widget.ControlChildHeight = value);

        public T SetExpandChildWidth(bool value) => widget.After(() => widget.ExpandChildWidth = value);

        public T SetExpandChildHeight(bool value) => widget.After(() => widget.ExpandChildHeight = value);
    }
}
