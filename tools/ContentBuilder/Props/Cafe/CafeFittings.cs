using ContentBuilder.Modelling;
using static ContentBuilder.Modelling.Shapes;

namespace ContentBuilder.Props;

/// <summary>The counters, seats and signs of a cafe.</summary>
internal static class CafeFittings
{
    private static readonly Paint Slate = 0x55605F;

    /// <summary>Courses of brick from the origin's height upwards, to line a wall. Mount it at 0.6 along.</summary>
    public static Shape Bricks(int courses, Paint paint) => Many(courses, row => Many(9 + row % 2, i =>
    {
        var left = Math.Max(-13.5, (i - row % 2 * 0.5) * 3 - 13.5);
        var right = Math.Min(13.5, (i + 1 - row % 2 * 0.5) * 3 - 13.5);
        return Plaque(right - left - 0.16, 1.4, 0.24, paint.Varied(row * 11 + i, 0.6)).At((left + right) / 2, row * 1.56, 0);
    }));

    /// <summary>A round-topped window under a striped awning, standing on the origin.</summary>
    public static Shape ShopWindow(Paint frame, Paint stripe) =>
    [
        Extrude(0.2, frame, Outlines.Arch(9.6, 9.6), 0).Gradient(((Paint)0xFFF1CF).Glowing, 0x9ED7EE).At(0, 0, 0.1),
        Pipe(0.42, frame, [(4.8, 0, 0.3), .. Outlines.Arc(4.8, 0, 180).Select(p => (p.X, p.Y + 4.8, 0.3)), (-4.8, 0, 0.3)]),
        Pipe(0.17, frame, [(-4.8, 4.8, 0.3), (4.8, 4.8, 0.3)]),
        Pipe(0.17, frame, [(0, 0, 0.3), (0, 9.6, 0.3)]),
        Pipe(0.15, frame, [(0, 4.8, 0.3), (3.4, 8.2, 0.3)]).MirrorX(),
        Box(11, 0.6, 1.2, frame, 0.25).At(0, -0.5, 0.6),
        Windows.Valance(7, stripe, Paints.Cream).Scale(1, 1, 0.8).Up(2.5),
    ];

    /// <summary>A fluted counter with a marble top, 6.4 high and 4.6 deep.</summary>
    public static Shape Counter(double width, Paint paint) =>
    [
        Box(width - 0.5, 5.9, 4, paint, 0.25),
        Pipe(0.36, paint.Light, [(0, 1.1, 1.9), (0, 5.3, 1.9)]).Row((int)width - 1, 1),
        Box(width - 0.3, 0.7, 4.3, Paints.Brass),
        Box(width, 0.6, 4.8, Paints.Porcelain, 0.25).Up(5.8),
    ];

    /// <summary>A low cupboard, 6.4 high and 4.4 deep.</summary>
    public static Shape Sideboard(int doors, Paint paint, Paint top) =>
    [
        Box(doors * 4, 5.9, 4, paint),
        Group(Plaque(3.4, 4.4, 0.3, paint.Light), Ball(0.26, Paints.Brass).At(1.1, 3.4, 0.3)).Row(doors, 3.9).At(0, 0.8, 2),
        Box(doors * 4 + 0.2, 0.6, 4.4, top, 0.25).Up(5.8),
    ];

    /// <summary>Two shelves of cakes behind curved glass, 7.4 wide and 8 high.</summary>
    public static Shape PastryCase(Paint paint, Paint[] icings)
    {
        (double, double)[] side = [(-2.2, 0), (2.2, 0), (2.2, 2.4), (0.6, 5), (-2.2, 5)];
        return
        [
            Box(7.4, 2.8, 4.6, paint, 0.3),
            Plaque(6, 1.3, 0.2, paint.Light).At(0, 0.8, 2.3),
            Box(7.5, 0.3, 4.7, Paints.Porcelain).Up(2.7),
            Box(6.9, 0.2, 2.6, Paints.Porcelain).At(0, 5.4, -0.7),
            Many(3, i => Patisserie.Cupcake(icings[i]).At(i * 2.2 - 2.2, 5.6, -0.6)),
            Many(3, i => Patisserie.Slice(icings[2 - i]).TurnY(-50).At(i * 2.2 - 2.2, 3, 0.9)),
            Extrude(7, ((Paint)0xE9F7FF).Clear(0.16), side, 0.9).TurnY(-90).Up(2.9),
            Pipe(0.17, Paints.Brass, [(3.5, 3, 2.2), (3.5, 5.4, 2.2), (3.5, 7.9, 0.6), (3.5, 7.9, -2.2), (3.5, 3, -2.2)], 0.9)
                .MirrorX(),
        ];
    }

    /// <summary>A buttoned bench, 12 wide and 5 deep, with its seat at 3.6.</summary>
    public static Shape Banquette(Paint cloth, Paint wood) =>
    [
        Box(12, 2.3, 4.6, wood, 0.25),
        Box(11.8, 1.4, 4.6, cloth, 0.6).At(0, 2.2, 0.3),
        Extrude(1.3, cloth, Outlines.Arch(1.95, 4.4), 0, 0.34).Row(6, 1.95).At(0, 3.2, -1.6),
    ];

    /// <summary>A marble top on curled iron legs, 5.4 high.</summary>
    public static Shape BistroTable(Paint iron) =>
    [
        Tube(0.2, iron, [(0, 0.2, 2.2), (0, 0.9, 1.1), (0, 2.6, 0.3), (0, 4.2, 0.9), (0, 4.9, 1.9)]).Around(3),
        Ball(0.55, Paints.Brass).Up(2.6),
        Cylinder(3.3, 0.5, Paints.Porcelain).Up(4.9),
        Ring(3.3, 0.2, Paints.Brass).Up(5.1),
    ];

    /// <summary>A wire chair whose back is a heart.</summary>
    public static Shape BistroChair(Paint iron, Paint pad) =>
    [
        Tube(0.17, iron, [(1.4, 0.17, 1.4), (1.05, 1.6, 1.05), (1.1, 3, 1.1)]).MirrorX().MirrorZ(),
        Cylinder(1.9, 0.8, pad, 0.35).Up(2.8),
        Tube(0.17, iron, [(-0.3, 3.2, -1.6), (1.3, 5.2, -1.8), (1.7, 6.6, -1.9), (0.8, 7.3, -2), (0, 6.4, -1.9)]).MirrorX(),
    ];

    /// <summary>An oblong table on one foot, 5.2 high.</summary>
    public static Shape WindowTable(Paint top, Paint foot) =>
    [
        Lathe(foot, [(0, 0), (1.7, 0), (1.6, 0.35), (0.35, 0.9), (0.35, 4.8), (0, 4.8)], 0.3),
        Slab(7, 0.55, 4.2, 0.8, top).Up(4.65),
    ];

    /// <summary>A chalked list of drinks, 9 wide and 5.6 high, to be mounted on a wall.</summary>
    public static Shape Menu(Paint frame, Paint[] chalks) => Decor.Picture(9, 5.6, frame, Slate,
    [
        ChalkCup(Paints.Cream).At(-2.5, -0.4, 0),
        Many(4, i => Group(
            Plaque(2.8 - i % 2 * 0.7, 0.3, 0.08, chalks[i % chalks.Length]).At(0.9 - i % 2 * 0.35, 0, 0),
            Plaque(0.6, 0.3, 0.08, Paints.Cream).At(3.2, 0, 0)).Up(1.3 - i)),
    ]);

    /// <summary>A folding pavement sign, 6 high.</summary>
    public static Shape Easel(Paint frame, Paint chalk) => Group(
        Decor.Picture(4, 5.2, frame, Slate, [ChalkCup(chalk).Scale(0.8), Plaque(2, 0.25, 0.08, Paints.Cream).Up(-1.6)]).Up(0.8),
        Plaque(0.45, 1, 0.5, frame).At(1.77, 0, 0.27).MirrorX()).TurnX(-13).At(0, 0, 1.25).MirrorZ();

    /// <summary>A bentwood stand with a hat and a scarf on it, 13 high.</summary>
    public static Shape HatStand(Paint wood, Paint hat, Paint scarf) =>
    [
        Tube(0.22, wood, [(0, 2.6, 0), (0, 1.2, 0.7), (0, 0.22, 1.8)]).Around(4),
        Pipe(0.28, wood, [(0, 1.8, 0), (0, 12.4, 0)]),
        Ball(0.5, wood).Up(12.7),
        Tube(0.17, wood, [(0, 10.2, 0), (0, 10.3, 1.2), (0, 11.4, 1.8)]).Around(4),
        Group(Cylinder(1.7, 0.2, hat), Cone(1.1, 0.95, 1.3, hat, 0.4), Ring(1.06, 0.17, Paints.Cream).Up(0.35))
            .TurnZ(-32).At(1.6, 11.1, 0),
        Drape(1.2, 0.25, scarf, [(-0.4, 6.8), (-0.3, 10.7), (0.3, 10.7), (0.45, 5.4)], 0.3).TurnY(90).At(0, 0, 1),
    ];

    /// <summary>A shade on a swan's neck, to be mounted on a wall.</summary>
    public static Shape Sconce(Paint shade) =>
    [
        Roller(0.7, 0.3, Paints.Brass).At(0, 0, 0.15),
        Tube(0.15, Paints.Brass, [(0, 0, 0.2), (0, 1.4, 1), (0, 1.5, 2.2), (0, 0.4, 2.6)]),
        Vase(shade.Glossy, [(0, -0.9), (1.6, -1.1), (1.25, -0.1), (0, 0.6)]).At(0, 0, 2.6),
        Ball(0.62, Paints.Cream).At(0, -1.25, 2.6),
        Effects.Lit(Ball(0.64, Paints.Cream).At(0, -1.25, 2.6), 2.8),
    ];

    /// <summary>A trailing plant in a pot on a wall.</summary>
    public static Shape Ivy(Paint pot)
    {
        Shape Vine(int i) => Many(3 + i % 3, n => Leaf(1.2, 1, Paints.Green.Varied(i * 5 + n, 0.9), 20)
            .TurnZ(155 + n % 2 * 50).At(0, 0.3 - n * 0.75, 1.4)).TurnY((i < 2 ? -95 : 15) + i % 2 * 40 + i / 2 * 40);
        return
        [
            Plaque(1.2, 2.6, 0.4, Paints.Brass).At(0, -0.2, 0.2),
            Plants.Pot(1.25, 1.9, pot).At(0, 0, 1.5),
            Many(6, i => Leaf(1.7, 1, Paints.Green.Varied(i), 70).At(0, 1.7, 0.3).TurnY(i * 60)).At(0, 0, 1.5),
            Many(4, Vine).AsPart("Vines", Motion.Sway(0, 3, 2, 4), Motion.Wiggle()).At(0, 1.8, 1.5),
        ];
    }

    /// <summary>A record player with a horn on its own cabinet, 11 high. It plays.</summary>
    public static Shape Gramophone(Paint wood, Paint note)
    {
        Shape quaver =
        [
            Egg(0.4, 0.3, 0.2, note.Glowing),
            Pipe(0.09, note.Glowing, [(0.32, 0, 0), (0.32, 1.3, 0), (0.85, 0.95, 0)], 0.05),
        ];
        return
        [
            Tables.Drawers(3.8, 4.6, 3.8, wood, [wood.Light]),
            Box(3.1, 1.1, 3.1, wood.Dark).Up(4.6),
            Group(Cylinder(1.35, 0.15, Paints.Ink, 0.04), Plaque(0.8, 0.8, 0.4, note).Up(-0.4).TurnX(90))
                .AsPart("Record", Motion.Spin(0, 1, 0, 2)).Up(5.7),
            Tube(0.18, Paints.Brass, [(0, 5.5, -1.3), (0, 7, -1.6), (0, 7.9, -0.9)], tip: 0.36),
            Vase(Paints.Brass, [(0.3, 0), (0.7, 1.5), (2.1, 2.8), (1.9, 2.9), (0.55, 1.7), (0, 1.2)])
                .AsPart("Horn", Motion.Breathe(0.04, 0.8)).TurnX(55).At(0, 7.8, -1),
            Many(2, i => quaver.AsPart("Note", Motion.Rise(3.5).Ahead(0.2 + i * 0.5)).At(i * 1.4 - 0.7, 10.4, 2))
                .AfterSnap("Music"),
        ];
    }

    private static Shape ChalkCup(Paint chalk) =>
    [
        Extrude(0.1, chalk, [(-0.7, -0.7), (0.7, -0.7), (1, 0.7), (-1, 0.7)], 0.3, 0.03),
        Ring(0.4, 0.09, chalk).TurnX(90).At(1.1, 0.1, 0),
        Plaque(2.4, 0.18, 0.08, chalk).Up(-1.05),
        Tube(0.07, chalk, [(0, 1, 0), (0.15, 1.3, 0), (-0.1, 1.6, 0), (0, 1.9, 0)]).Row(2, 0.7),
    ];
}
