/*
 * Gives padded containers chained setters, in which those for a single edge go through SetPadding
 * and so assign the property whole.
 */
namespace Kelvor.DevConsole.UI;

/// <summary>The room that a container keeps free inside its edges.</summary>
public interface ILayoutPaddingApi
{
    Padding Padding { get; set; }
}

/// <summary>The chained setters of <see cref="ILayoutPaddingApi"/>.</summary>
public static class LayoutPaddingApiExtensions
{
    extension<T>(T widget)
        where T : class, ILayoutPaddingApi
    {
        public T SetPadding(Padding value) => widget.After(() => widget.Padding = value);

        // The other edges are copied from the current padding: with top 5 and left 8,
        // SetTopPadding(20) gives top 20 and left 8.
        public T SetTopPadding(int value) => widget.SetPadding(widget.Padding with { Top = value });

        public T SetBottomPadding(int value) => widget.SetPadding(widget.Padding with { Bottom = value });

        public T SetLeftPadding(int value) => widget.SetPadding(widget.Padding with { Left = value });

        public T SetRightPadding(int value) => widget.SetPadding(widget.Padding with { Right = value });
    }
}
