using Engine.UI;

namespace Doreruvavi.Scenes;

/// <summary>Children side by side, centred, each in its own size.</summary>
public sealed class Row : UiObject
{
    public Row(Place? place = null, float spacing = 24)
        : base("Row", place) => Layout = Add(new RowLayout { Spacing = spacing, Alignment = Alignment.Center });

    public RowLayout Layout { get; }
}
