using Engine.UI;

namespace Doreruvavi.Scenes;

/// <summary>Children one below another, centred, each in its own size.</summary>
public sealed class Column : UiObject
{
    public Column(Place? place = null, float spacing = 24)
        : base("Column", place) => Layout = Add(new ColumnLayout { Spacing = spacing, Alignment = Alignment.Center });

    public ColumnLayout Layout { get; }
}
