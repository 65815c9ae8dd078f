namespace Kelvor.DevConsole.UI;

/// <summary>A thin separating line.</summary>
public sealed class Splitter : IConsoleWidget
{
    private readonly SplitterView _view = InternalResources.CreateFromResource<SplitterView>("Controls/SplitterView");

    public Splitter(LayoutOrientation orientation) => _view.Orientation = orientation;

    public UiRect RectTransform => _view.RectTransform;

    public bool Visible { get => _view.Visible; set => _view.Visible = value; }
}

/// <summary>Adds splitters to a container.</summary>
public static class SplitterExtensions
{
    extension(IConsoleContainerWidget container)
    {
        /// <summary>Adds a line that runs across the container, unless it is given an orientation.</summary>
        public Splitter AddSplitter(LayoutOrientation? orientation = null) =>
            container.Add(new Splitter(orientation ?? container.Across()));

        public Splitter AddHorizontalSplitter() => container.AddSplitter(LayoutOrientation.Horizontal);

        public Splitter AddVerticalSplitter() => container.AddSplitter(LayoutOrientation.Vertical);
    }
}
