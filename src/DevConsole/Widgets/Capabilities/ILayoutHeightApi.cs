namespace Kelvor.DevConsole.UI;

/// <summary>The height that a widget asks of its layout. A negative value means no wish.</summary>
public interface ILayoutHeightApi
{
    float MinHeight { get; set; }

    float PreferredHeight { get; set; }

    float FlexibleHeight { get; set; }
}

/// <summary>The chained setters of <see cref="ILayoutHeightApi"/>.</summary>
public static class LayoutHeightApiExtensions
{
    extension<T>(T widget)
        where T : class, ILayoutHeightApi
    {
        public T SetMinHeight(float value) => widget.After(() => widget.MinHeight = value);

        public T SetPreferredHeight(float value) => widget.After(() => widget.PreferredHeight = value);

        public T SetFlexibleHeight(float value) => widget.After(() => widget.FlexibleHeight = value);

        /// <summary>Keeps the widget at one height, whatever room its stack has.</summary>
        public T SetFixedHeight(float value) =>
            widget.SetFlexibleHeight(LayoutSize.Unset).SetMinHeight(value).SetPreferredHeight(value);
    }
}
