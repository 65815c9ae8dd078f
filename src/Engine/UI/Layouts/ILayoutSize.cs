namespace Engine.UI;

/// <summary>A component that tells layouts how large its object would like to be.</summary>
/// <remarks>Call <see cref="Layout.Invalidate"/> when the answer changes.</remarks>
public interface ILayoutSize
{
    /// <summary>Heights are asked for after the widths have been settled.</summary>
    LayoutSize Measure(Axis axis);
}
