namespace Kelvor.DevConsole.UI;

/// <summary>The width that a widget asks of its layout. A negative value means no wish.</summary>
public interface ILayoutWidthApi
{
    float MinWidth { get; set; }

    float PreferredWidth { get; set; }

    float FlexibleWidth { get; set; }
}

/// <summary>The chained setters of <see cref="ILayoutWidthApi"/>.</summary>
public static class LayoutWidthApiExtensions
{
    extension<T>(T widget)
        where T : class, ILayoutWidthApi
    {
        public T SetMinWidth(float value) => widget.After(() => widget.MinWidth = value);

        public T SetPreferredWidth(float value) => widget.After(() => widget.PreferredWidth = value);

        public T SetFlexibleWidth(float value) => widget.After(() => widget.FlexibleWidth = value);

        /// <summary>Keeps the widget at one width, whatever room its row has.</summary>
        public T SetFixedWidth(float value) =>
            widget.SetFlexibleWidth(LayoutSize.Unset).SetMinWidth(value).SetPreferredWidth(value);
    }
}
