using ContentBuilder.Modelling;
using static ContentBuilder.Modelling.Shapes;

namespace ContentBuilder.Props;

/// <summary>Paper lanterns and the lines that they hang on. Each lights once it is in its place.</summary>
internal static class Lanterns
{
    /// <summary>A round one, hanging 2.8 below the origin.</summary>
    public static Shape Round(Paint paper) => [Body(paper), Glow(paper).AfterSnap("Glow")];

    /// <summary>A pole to tie a line to, with its knob at the given height.</summary>
    public static Shape Pole(double height, Paint paint) =>
        [Cone(0.7, 0.45, 1, paint.Dark), Pipe(0.28, paint, [(0, 0.5, 0), (0, height, 0)]), Ball(0.5, Paints.Brass).Up(height)];

    /// <summary>A sagging line of round ones, with its ends at the origin's height.</summary>
    public static Shape Line(double span, Paint[] papers)
    {
        Shape Each(Func<Paint, Shape> make) => Many(papers.Length, i => Hung(make(papers[i]), span, (i + 0.5) / papers.Length));
        return [Cord(span), Each(Body), Each(Glow).AfterSnap("Glow")];
    }

    /// <summary>A sagging line of pennants, with its ends at the origin's height.</summary>
    public static Shape Bunting(double span, Paint[] flags) =>
    [
        Cord(span),
        Many(8, i => Hung(
            Extrude(0.14, flags[i % flags.Length], [(-0.85, 0), (0.85, 0), (0, -2.2)], 0.1, 0.05).TurnZ((i - 3.5) * 5)
                .AsPart("Flag", Motion.Sway(14, 0, 0, 2).Ahead(i * 0.2)), span, (i + 1) / 9.0)),
    ];

    /// <summary>A carp on a stick, 7 high.</summary>
    public static Shape Carp(Paint paper, Paint fins)
    {
        var body = Egg(1.7, 1.05, 0.7, paper).Up(5.4);
        return
        [
            Cone(0.8, 0.4, 0.6, fins),
            Pipe(0.11, Paints.Oak, [(0, 0.3, 0), (0, 4.6, 0)]),
            body,
            Extrude(0.25, fins, [(1.3, 0), (2.9, 1.2), (2.4, 0), (2.9, -1.2)], 0.2).Up(5.4),
            Extrude(0.2, fins, [(-0.6, 0.8), (0.5, 1.7), (0.9, 0.7)], 0.15).Up(5.4),
            Group(Ball(0.3, Paints.Cream), Ball(0.16, Paints.Ink).At(-0.05, 0, 0.2)).At(-1, 5.6, 0.42).MirrorZ(),
            Effects.Lit(body, 2.8, paper),
        ];
    }

    /// <summary>A crescent on a stand, with a star hanging from its horn, 6 high.</summary>
    public static Shape Crescent(Paint stand)
    {
        var moon = Windows.Moon(1.9, Paints.Lamplight, 0.8).Up(4);
        return
        [
            Cone(1, 0.2, 2.3, stand), moon,
            Pipe(0.04, Paints.Cream, [(0.9, 5.5, 0), (0.9, 4.4, 0)]),
            Windows.Star(0.6, Paints.Brass, 0.25).At(0.9, 4, 0),
            Effects.Halo(3).Up(4).AfterSnap("Glow"),
        ];
    }

    /// <summary>A floating flower, 3.4 across.</summary>
    public static Shape Lotus(Paint petals) =>
    [
        Cylinder(1.7, 0.15, Paints.Green, 0.05),
        Leaf(1.7, 1.1, petals, -50).TurnX(70).At(0, 0.2, 0.2).Around(7),
        Ball(0.5, Paints.Lamplight).Up(0.7),
        Effects.Lit(Ball(0.52, Paints.Cream).Up(0.7), 1.9),
    ];

    /// <summary>A garden lantern of stone, 5.6 high.</summary>
    public static Shape Stone(Paint stone)
    {
        var window = Box(1.3, 1.2, 1.3, Paints.Cream, 0.1).Up(2.7);
        return
        [
            Lathe(stone, [(0, 0), (1.2, 0), (1.1, 0.5), (0.5, 0.8), (0.5, 2), (1.2, 2.4), (1.2, 2.75), (0, 2.75)], 0.1),
            window,
            Plaque(0.3, 1.3, 0.3, stone).Up(2.7).Corners(0.65, 0.65),
            Box(3, 1.1, 3, stone.Dark).Taper(0.25).Up(3.9),
            Ball(0.4, stone).Up(5.25),
            Effects.Lit(window, 2.2),
        ];
    }

    private static Shape Body(Paint paper) =>
    [
        Pipe(0.06, Paints.Brass, [(0, 0, 0), (0, -0.6, 0)]),
        Cylinder(0.45, 2.1, Paints.Brass, 0.04).Up(-2.5),
        Egg(1.1, 0.92, 1.1, paper).Up(-1.45),
        Cone(0.2, 0.08, 0.7, paper, 0.03).Up(-3.1),
    ];

    private static Shape Glow(Paint paper) =>
    [
        Egg(1.16, 0.97, 1.16, paper).Gradient(paper.Mix(Paints.Lamplight, 0.75).Glowing, paper).Up(-1.45),
        Ball(1, paper.Mix(Paints.Lamplight, 0.5).Misty(0.7)).Scale(2.2).Up(-1.45),
    ];

    private static Shape Cord(double span) =>
        Tube(0.1, Paints.Cream, [.. Enumerable.Range(0, 5).Select(i => ((i / 4.0 - 0.5) * span, Sag(i / 4.0), 0.0))]);

    private static Shape Hung(Shape shape, double span, double along) => shape.At((along - 0.5) * span, Sag(along), 0);

    private static double Sag(double along) => -6.4 * along * (1 - along);
}
