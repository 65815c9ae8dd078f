/*
 * Builds lamps and a string of bulbs from plain solids, then adds light through Effects. The two
 * standing lamps keep their hood in a local, because the same shape is both drawn and handed to
 * Effects.Lit.
 */
using ContentBuilder.Modelling;
using static ContentBuilder.Modelling.Shapes;

namespace ContentBuilder.Props;

/// <summary>Lights. Each shines once it is in its place.</summary>
internal static class Lamps
{
    /// <summary>About 15 high.</summary>
    public static Shape Standing(Paint shade, Paint stem)
    {
        // The foot at 11 plus the height of 3.8 gives a top at 14.8, so both trim rings must move
        // with it.
        var hood = Shade(2.7, 1.7, 3.8, shade).Up(11);
        return
        [
            Lathe(stem, [(0, 0), (1.9, 0), (1.9, 0.45), (0.5, 0.95), (0.26, 1.8), (0.26, 14), (0, 14)], 0.3),
            Ball(0.5, Paints.Brass).Row(2, 0, 4).Up(6),
            Pipe(0.05, Paints.Brass, [(0.9, 12, 0.6), (0.9, 9.6, 0.6)]),
            Ball(0.22, Paints.Brass).At(0.9, 9.5, 0.6),
            hood,
            Ring(2.72, 0.2, shade.Dark).Up(11),
            Ring(1.72, 0.16, shade.Dark).Up(14.8),
            Effects.Lit(hood, 5.4),
        ];
    }

    /// <summary>A small lamp like a toadstool, about 4 high.</summary>
    public static Shape Toadstool(Paint cap, Paint foot)
    {
        // Its underside starts at 2.3, just below the foot's end at 2.4, so the two overlap
        // without a gap.
        var hood = Vase(cap, [(0, 2.3), (1.5, 2.2), (1.7, 2.7), (1.1, 3.7), (0, 4.1)]);
        return
        [
            Vase(foot.Glossy, [(0, 0), (0.85, 0.05), (0.95, 0.6), (0.55, 1.6), (0.5, 2.4)]).Grounded(),
            hood,
            Egg(0.34, 0.12, 0.34, foot).TurnX(55).At(0, 3.35, 1.42).Around(5),
            Effects.Lit(hood, 3.8, cap),
        ];
    }

    /// <summary>A string of bulbs that hangs in swags from the origin's height, to be mounted on a wall.</summary>
    public static Shape Garland(int swags, double span, Paint[] bulbs)
    {
        (double X, double Y, double Z) Along(double t) => ((t - swags / 2.0) * span, -Math.Abs(double.SinPi(t)) * 1.3, 0.2);
        // Bulbs sit at 1/6, 1/2 and 5/6 of a swag: i = 1 gives t = 0.5, the lowest point, 1.3 down
        // and then 0.5 more.
        Shape Each(Func<int, Shape> make) =>
            Many(swags * 3, i => make(i).Warp(p => p + Point.All([Along((i + 0.5) / 3)])[0] + new Vector3(0, -0.5f, 0.3f)));
        // Glowing bulbs are slightly larger than the plain ones, so they cover them. The paints
        // repeat by remainder, so bulbs must not be empty.
        return
        [
            Many(swags, swag => Tube(0.09, Paints.Ink.Light, [.. Enumerable.Range(0, 5).Select(i => Along(swag + i / 4.0))])),
            Ball(0.28, Paints.Brass).Row(swags + 1, span).At(0, 0, 0.15),
            Each(i => Egg(0.42, 0.52, 0.42, bulbs[i % bulbs.Length].Glossy)),
            Each(i => [Egg(0.45, 0.55, 0.45, bulbs[i % bulbs.Length].Light.Light.Glowing), Effects.Halo(1.3, 0.6)])
                .AfterSnap("Glow"),
        ];
    }

    /// <summary>
    /// The profile closes on the axis at 0.5, leaving a hollow under the rim.
    /// </summary>
    private static Shape Shade(double bottom, double top, double height, Paint paint) =>
        Lathe(paint, [(0, 0.5), (bottom - 0.25, 0.5), (bottom - 0.15, 0), (bottom, 0), (top, height), (0, height - 0.1)], 0.08);
}
