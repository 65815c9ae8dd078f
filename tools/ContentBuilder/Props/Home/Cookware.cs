/*
 * Builds cookware and food from primitives, stacking pieces so that they overlap slightly and show
 * no gaps. Pot, Toaster and UtensilRail make their lid, toast and hanging tools into named parts,
 * and the rest of those props stays still. Cake builds one drip and one berry at the front and
 * repeats them with Around. UtensilRail is for a wall and hangs below its origin, while the others
 * stand on height 0.
 */
using ContentBuilder.Modelling;
using static ContentBuilder.Modelling.Shapes;

namespace ContentBuilder.Props;

/// <summary>The kitchen's small things, and food.</summary>
internal static class Cookware
{
    /// <summary>
    /// The steam starts just beyond the spout's tip at (2.1, 2.1), so move both together. The
    /// handle peaks at 3.4, well clear of the knob, which ends at 2.68.
    /// </summary>
    public static Shape Kettle(Paint paint) =>
    [
        Vase(paint.Glossy, [(0, 0), (1.25, 0.04), (1.45, 0.7), (1.05, 1.8), (0, 2.15)]).Grounded(),
        Ball(0.28, Paints.Ink).Up(2.4),
        Tube(0.4, paint.Glossy, [(1.1, 0.9, 0), (1.75, 1.4, 0), (2.1, 2.1, 0)], tip: 0.22),
        Tube(0.16, Paints.Ink, [(-1, 1.7, 0), (-0.95, 2.9, 0), (0, 3.4, 0), (0.9, 2.9, 0), (0.9, 1.8, 0)]),
        Effects.Steam(3.2, 0.75).At(2.2, 2.3, 0),
    ];

    /// <summary>A stew pot whose lid rattles.</summary>
    public static Shape Pot(Paint paint) =>
    [
        Cone(1.25, 1.4, 2, paint.Glossy, 0.4),
        Ring(1.4, 0.12, Paints.Porcelain).Up(1.95),
        Ring(0.42, 0.13, Paints.Ink).At(1.55, 1.5, 0).MirrorX(),
        Group(Egg(1.32, 0.45, 1.32, paint.Glossy), Ball(0.3, Paints.Ink).Up(0.62))
            .AsPart("Lid", Motion.Sway(2, 0, 3, 0.6), Motion.Wiggle()).Up(2.05),
    ];

    /// <summary>A toaster with two slices peeping out.</summary>
    public static Shape Toaster(Paint paint)
    {
        // The pale crumb is narrower than the crust, leaving a border of 0.2 at each side, but
        // thicker, 0.42 against 0.36. Were it no thicker, the crust would hide it.
        Shape slice =
        [
            Extrude(0.36, 0xD9964F, Outlines.Arch(2.1, 2.1), 0.3),
            Extrude(0.42, 0xFBE0A6, Outlines.Arch(1.7, 1.9), 0.3, 0.05),
        ];
        // Row comes before AsPart, so both slices bob as one part. They stand from 1.55 to 3.65
        // and the case ends at 2.45, so about 1.2 shows and the lower ends stay hidden as they
        // move.
        return
        [
            Slab(3.7, 0.35, 2.5, 0.7, Paints.Steel),
            Box(3.6, 2.3, 2.4, paint.Glossy, 0.75).Up(0.15),
            slice.Row(2, 0, 0, 0.85).AsPart("Toast", Motion.Bob(0.2, 1.6)).Up(1.55),
            Box(0.6, 0.3, 0.8, Paints.Ink).At(1.95, 1.5, 0),
            Cylinder(0.36, 0.25, Paints.Cream).TurnX(90).At(0, 1.2, 1.15),
        ];
    }

    /// <summary>A layer cake with cream and berries, on a stand.</summary>
    public static Shape Cake(Paint icing, Paint berry) =>
    [
        Lathe(Paints.Porcelain, [(0, 0), (1.1, 0), (0.35, 0.45), (0.35, 0.9), (2.3, 1.1), (2.3, 1.3), (0, 1.3)], 0.1),
        Cylinder(1.8, 1.6, 0xF2C27E).Up(1.3),
        Ring(1.68, 0.18, Paints.Cream).Up(1.85),
        Cylinder(1.88, 0.6, icing, 0.28).Up(2.55),
        Egg(0.36, 0.42, 0.16, icing).At(0, 2.6, 1.76).Around(11),
        Group(Egg(0.36, 0.25, 0.36, Paints.Cream), Ball(0.27, berry.Glossy).Up(0.35)).At(0, 3.25, 1.2).Around(6),
    ];

    /// <summary>
    /// The apples stand at -50, 50 and 150 degrees, which leaves a wider gap of 160 degrees towards
    /// the back for the banana. The middle one is green whatever apple paint is given.
    /// </summary>
    public static Shape FruitBowl(Paint bowl, Paint apple, Paint banana) =>
    [
        Lathe(bowl.Glossy, [(0, 0), (0.9, 0), (1.8, 0.6), (2, 1.4), (1.78, 1.4), (1.5, 0.7), (0, 0.6)], 0.4),
        Many(3, i =>
            Group(Ball(0.72, i == 1 ? Paints.Green.Light : apple.Glossy), Pipe(0.06, Paints.Soil, [(0, 0.6, 0), (0.1, 0.95, 0)]))
            .At(0, 1.45, 0.85).TurnY(i * 100 - 50)),
        Tube(0.34, banana, [(-1.5, 2.3, -0.1), (-0.9, 1.9, -0.8), (0.2, 2, -1.1), (1, 2.7, -0.9)], tip: 0.24),
    ];

    /// <summary>A rail with a pan, a ladle and a turner, for a wall. The rail is at the origin's height.</summary>
    public static Shape UtensilRail(Paint pan, Paint accent)
    {
        // The origin is the rail, so the ring circles it and the tool swings from there. Head is
        // modelled relative to the handle's lower end, because it is lowered by length here; a
        // longer handle needs no change to the head.
        Shape Hung(double length, Paint paint, Shape head, double ahead) =>
            Group(Ring(0.26, 0.07, Paints.Brass).TurnZ(90), Pipe(0.17, paint, [(0, -0.35, 0), (0, -length, 0)]), head.Up(-length))
                .AsPart("Utensil", Motion.Sway(0, 0, 2.5, 3).Ahead(ahead), Motion.Wiggle());
        // Ahead values of 0, 0.3 and 0.6 keep the tools from swinging together. The pan and turner
        // reach 0.1 above the end of their handles, so they join without a gap. The 0.8 depth is
        // that of the rail and must follow it.
        return
        [
            Pipe(0.16, Paints.Brass, [(-3.3, 0, 0.1), (-3.3, 0, 0.8), (3.3, 0, 0.8), (3.3, 0, 0.1)], 0.3),
            Hung(1.7, Paints.Walnut, Cup(1.05, 1.3, 0.55, pan.Glossy, 0.16).TurnX(90).At(0, -1.2, -0.3), 0).At(-1.8, 0, 0.8),
            Hung(2.8, Paints.Steel, Egg(0.6, 0.5, 0.45, Paints.Steel).At(0, -0.3, 0.2), 0.3).At(0.6, 0, 0.8),
            Hung(2.2, Paints.Oak, Box(1.1, 1.5, 0.2, accent, 0.1).Taper(0.7).Up(-1.4), 0.6).At(2.3, 0, 0.8),
        ];
    }
}
