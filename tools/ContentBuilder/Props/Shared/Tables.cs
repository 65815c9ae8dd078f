using ContentBuilder.Modelling;
using static ContentBuilder.Modelling.Shapes;

namespace ContentBuilder.Props;

/// <summary>Tables, chests and shelves.</summary>
internal static class Tables
{
    /// <summary>A round table on a turned column with three feet.</summary>
    public static Shape Pedestal(double radius, double height, Paint top, Paint wood) =>
    [
        Tube(0.36, wood, [(0, 1.7, 0.2), (0, 1.2, radius * 0.4), (0, 0.32, radius * 0.68)], tip: 0.3).Around(3),
        Vase(wood, [(0, 1), (0.6, 1.4), (0.42, height * 0.45), (0.7, height * 0.62), (0.4, height * 0.8), (0.9, height - 0.4)]),
        Cylinder(radius, 0.65, top, 0.3).Up(height - 0.65),
    ];

    /// <summary>A chest on short legs, with one knob on each drawer, or two when it is wide.</summary>
    public static Shape Drawers(double width, double height, double depth, Paint body, Paint[] fronts)
    {
        var pitch = (height - 2) / fronts.Length;
        return
        [
            Cone(0.25, 0.42, 1.2, Paints.Walnut).Corners(width / 2 - 0.7, depth / 2 - 0.7),
            Box(width - 0.3, height - 1.3, depth - 0.3, body, 0.3).Up(1),
            Box(width, 0.55, depth, body.Light, 0.25).Up(height - 0.55),
            Many(fronts.Length, i => Group(
                Box(width - 1.1, pitch - 0.25, 0.4, fronts[i]),
                Ball(0.3, Paints.Brass).Row(width > 6 ? 2 : 1, width / 2).At(0, pitch / 2 - 0.1, 0.4))
                .At(0, 1.4 + i * pitch, depth / 2 - 0.15)),
        ];
    }

    /// <summary>A board on two brackets, to be mounted on a wall. Its top is at the origin.</summary>
    public static Shape Shelf(double width, Paint wood, double depth = 2.6) =>
    [
        Box(width, 0.5, depth, wood, 0.22).At(0, -0.5, depth / 2),
        Extrude(0.45, wood.Dark, [(0, 0), (depth - 0.5, 0), (depth - 0.5, -0.4), (0.4, -1.7), (0, -1.7)])
            .TurnY(-90).At(width / 2 - 1.1, -0.45, 0).MirrorX(),
    ];
}
