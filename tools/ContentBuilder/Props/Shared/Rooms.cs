using ContentBuilder.Modelling;
using static ContentBuilder.Modelling.Shapes;

namespace ContentBuilder.Props;

/// <summary>The shell of an indoor level: a base, a floor, and a back and a left wall whose faces lie at -13.</summary>
internal static class Rooms
{
    public const double WallFace = -13;
    public const double WallHeight = 20;

    private const double Width = 28.4;
    private const double WallDepth = 1.2;

    /// <summary>The thick plinth under every level. Its top is just below the floor.</summary>
    public static Shape Base(Paint paint, Paint rim, double width = 31, double corner = 2.2) =>
    [
        Slab(width - 1.2, 2.4, width - 1.2, corner, paint, round: 0.8).Up(-3.5),
        Slab(width, 1.1, width, corner, rim, round: 0.5).Up(-1.45),
    ];

    public static Shape Planks(Paint wood, int rows = 9) => Many(rows, row =>
    {
        var (depth, joint) = (Width / rows, Scatter.Between(2, 8, row) * (row % 2 == 0 ? 1 : -1));
        return Group(
            Box(Width / 2 + joint - 0.04, 0.5, depth - 0.04, wood.Varied(row), 0.1).At(joint / 2 - Width / 4, 0, 0),
            Box(Width / 2 - joint - 0.04, 0.5, depth - 0.04, wood.Varied(row + 40), 0.1).At(joint / 2 + Width / 4, 0, 0))
            .At(0, -0.5, (row + 0.5) * depth - Width / 2);
    });

    public static Shape Chequers(Paint one, Paint other, int count = 8) =>
        Tiles(count, count, Width / count, Width / count, (x, y) => (x + y) % 2 == 0 ? one : other)
            .TurnX(-90).At(0, -0.15, Width / 2);

    /// <summary>A field of tiles facing the viewer, standing on the origin, 0.15 proud of it.</summary>
    public static Shape Tiles(int columns, int rows, double width, double height, Func<int, int, Paint> paintAt) =>
        Many(columns * rows, i =>
        {
            var (x, y) = (i % columns, i / columns);
            return Extrude(0.3, paintAt(x, y).Varied(i, 0.2), Outlines.Rectangle(width - 0.04, height - 0.04), 0, 0.1)
                .At((x + 0.5 - columns / 2.0) * width, (y + 0.5) * height, 0);
        });

    /// <summary>
    /// The low kerb that both walls stand in, and that stays when they vanish. Keep furniture 0.3 from the wall.
    /// </summary>
    public static Shape Skirting(Paint paint) =>
    [
        Box(Width + 0.3, 1.6, WallDepth + 0.45, paint).At(0, -0.4, WallFace - WallDepth / 2 + 0.05),
        Box(WallDepth + 0.45, 1.58, Width + 0.28, paint).At(WallFace - WallDepth / 2 + 0.05, -0.4, 0),
    ];

    public static Shape BackWall(Paint paint, Paint trim) => Panel(Width, paint, trim).OnBackWall(0, 0);

    public static Shape LeftWall(Paint paint, Paint trim) => Panel(Width - WallDepth, paint, trim).OnLeftWall(WallDepth / 2, 0);

    /// <summary>Upright boards with a rail on top, to line the lower part of either wall. Mount it at 0.6 along.</summary>
    public static Shape Wainscot(double height, Paint paint, Paint rail) =>
    [
        Tiles(12, 1, 2.25, height - 1, (_, _) => paint).Up(1),
        Box(27.1, 0.6, 0.56, rail).Up(height),
    ];

    /// <summary>Wallpaper stripes between two heights. Mount it at 0.6 along.</summary>
    public static Shape Stripes(double from, double to, Paint paint) =>
        Extrude(0.08, paint, Outlines.Rectangle(1.3, to - from), 0, 0.02).Row(9, 3).Up((from + to) / 2);

    private static Shape Panel(double length, Paint paint, Paint trim) =>
    [
        Box(length, WallHeight - 1, WallDepth, paint).At(0, 1, -WallDepth / 2),
        Box(length + 0.4, 0.9, WallDepth + 0.6, trim, 0.3).At(0, WallHeight - 0.3, -WallDepth / 2),
    ];

    extension(Shape shape)
    {
        /// <summary>Mounts a shape whose back is at z = 0 on the back wall.</summary>
        public Shape OnBackWall(double x, double y) => shape.At(x, y, WallFace);

        /// <summary>Mounts a shape whose back is at z = 0 on the left wall.</summary>
        public Shape OnLeftWall(double z, double y) => shape.TurnY(90).At(WallFace, y, z);
    }
}
