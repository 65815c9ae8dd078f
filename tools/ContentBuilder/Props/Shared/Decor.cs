using ContentBuilder.Modelling;
using static ContentBuilder.Modelling.Shapes;

namespace ContentBuilder.Props;

/// <summary>Rugs, and things that hang on a wall with their backs at z = 0.</summary>
internal static class Decor
{
    /// <summary>Rings of colour from the rim inwards.</summary>
    public static Shape RoundRug(double radius, params Paint[] rings) => Many(rings.Length, i =>
    {
        var outer = radius - i * 0.9;
        return i == rings.Length - 1
            ? Lathe(rings[i], [(outer, 0), (outer, 0.25), (0, 0.25)], 0.1)
            : Lathe(rings[i], [(outer, 0), (outer, 0.25), (outer - 0.95, 0.25), (outer - 0.95, 0)], 0.1);
    });

    /// <summary>Stripes across its width, and a fringe at both ends.</summary>
    public static Shape StripedRug(double width, double depth, params Paint[] stripes) =>
    [
        Many(stripes.Length, i => Box(width / stripes.Length + 0.1, 0.25, depth, stripes[i], 0.1)
            .At(((i + 0.5) / stripes.Length - 0.5) * width, 0, 0)),
        Pipe(0.12, Paints.Cream, [(width / 2, 0.12, 0), (width / 2 + 0.6, 0.12, 0)]).Row((int)(depth / 0.7), 0, 0, 0.7).MirrorX(),
    ];

    /// <summary>A framed picture standing on the origin. The motif is centred on the canvas.</summary>
    public static Shape Picture(double width, double height, Paint frame, Paint canvas, Shape motif) =>
    [
        Frame(width, height, 0.55, 0.45, frame).At(0, 0, 0.27),
        Box(width - 0.4, height - 0.4, 0.25, canvas, 0.05).At(0, 0.2, 0.13),
        motif.At(0, height / 2, 0.28),
    ];

    /// <summary>A motif of hills under a sun, 4 wide and 3 high.</summary>
    public static Shape Hills(Paint near, Paint far, Paint sun) =>
    [
        Egg(0.5, 0.5, 0.06, sun).At(-1.1, 0.8, 0),
        Extrude(0.08, far, [(-0.9, -1.5), (2, -1.5), (2, -0.8), (0.8, 1)], 0.4, 0.03),
        Extrude(0.16, near, [(-2, -1.5), (1, -1.5), (-0.8, 0.2), (-2, -0.9)], 0.4, 0.03),
    ];

    /// <summary>A motif of a sprig, 2 wide and 3 high.</summary>
    public static Shape Sprig(Paint paint) =>
    [
        Pipe(0.06, paint.Dark, [(0, -1.3, 0), (0, 0.6, 0)]),
        Leaf(1.1, 0.6, paint, 0).TurnZ(-50).Row(2, 0, 0.8).Up(-0.4).MirrorX(),
        Leaf(1.1, 0.6, paint, 0).Up(0.4),
    ];

    /// <summary>A round mirror centred on the origin, with two streaks of light on it.</summary>
    public static Shape LookingGlass(double radius, Paint rim, Paint glass) =>
    [
        Cylinder(radius, 0.25, rim).TurnX(90),
        Cylinder(radius, 0.15, glass, 0.02).TurnX(90).Gradient(glass.Dark.Glowing, glass.Light).At(0, 0, 0.22),
        Ring(radius, 0.32, rim).Up(0.32).TurnX(90),
        Group(
            Egg(0.2, radius * 0.55, 0.04, Paints.Porcelain.Glowing),
            Egg(0.1, radius * 0.35, 0.04, Paints.Porcelain.Glowing).At(0.6, 0, 0))
            .At(-radius * 0.4, 0, 0.39).TurnZ(-35),
    ];

    /// <summary>A round clock centred on the origin, with a sweeping second hand.</summary>
    public static Shape Clock(double radius, Paint rim) => Group(
        Cylinder(1.9, 0.4, Paints.Cream).TurnX(90),
        Ring(1.9, 0.3, rim).Up(0.3).TurnX(90),
        Ball(0.11, Paints.Ink).At(0, 0.4, 1.35).Around(12).TurnX(90),
        Pipe(0.1, Paints.Ink, [(-0.7, 0.45, 0.5), (0, 0, 0.5), (0.9, 0.75, 0.5)], 0.02),
        Pipe(0.05, rim.Dark, [(0, 0.3, 0), (0, -1.2, 0)]).AsPart("Hand", Motion.Spin(0, 0, -1, 12)).At(0, 0, 0.62),
        Ball(0.17, rim).At(0, 0, 0.6)).Scale(radius / 2.2);

    /// <summary>Tubes and a clapper under a plate, hanging about 7 below the origin. The game sways it.</summary>
    public static Shape WindChime(Paint plate, Paint[] tubes, Shape charm)
    {
        Shape Thread(double length) => Pipe(0.05, Paints.Cream, [(0, 0, 0), (0, -length, 0)]);
        Shape Chime(int i) =>
            Group(Thread(0.8), Cylinder(0.26, 2.2 + i * 0.35, tubes[i % tubes.Length].Glossy).Up(-2.9 - i * 0.35))
            .AsPart("Tube").At(0, 0, 1).TurnY(i * 72);
        Shape hanging =
        [
            Cone(1.45, 0.4, 0.8, plate, 0.25),
            Many(5, Chime),
            Group(Thread(4.6), Ball(0.42, plate).Up(-2.2), charm.Up(-5.2)).AsPart("Clapper"),
        ];
        return Group(Thread(1.1), hanging.AsPart("TopPlate").Up(-1.7)).AsPart("Chime").With("windChime", new
        {
            RootPivot = "Chime",
            TopPlate = "TopPlate",
            Tubes = Enumerable.Range(1, 5).Select(number => $"Tube{number}"),
            Clapper = "Clapper",
            ClapperBob = 0.12,
            SwayPeriod = 2.6,
        });
    }

    /// <summary>A curled arm whose tip is the given distance in front of the origin, to hang something from.</summary>
    public static Shape Bracket(double reach, Paint paint) =>
    [
        Box(0.8, 2.2, 0.3, paint).At(0, -1.5, 0.15),
        Tube(0.16, paint, [(0, -1, 0.2), (0, 0.3, reach * 0.35), (0, 0.6, reach * 0.8), (0, 0, reach)]),
    ];
}
