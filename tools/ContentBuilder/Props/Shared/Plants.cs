/*
 * Builds potted plants and a vase of tulips, with Pot as the common base of the first three
 * plants. Leaves and stalks are modelled leaning towards +z and then turned about the y axis by
 * index, so the turn has to come last.
 */
using ContentBuilder.Modelling;
using static ContentBuilder.Modelling.Shapes;

namespace ContentBuilder.Props;

/// <summary>House plants and their pots.</summary>
internal static class Plants
{
    /// <summary>A pot with a rim, filled with soil almost to its top.</summary>
    public static Shape Pot(double radius, double height, Paint paint) =>
    [
        Cone(radius * 0.72, radius * 0.96, height * 0.9, paint, radius * 0.15),
        Ring(radius * 0.94, radius * 0.14, paint.Light).Scale(1, 1.4, 1).Up(height * 0.9),
        Egg(radius * 0.88, radius * 0.12, radius * 0.88, Paints.Soil).Up(height * 0.9),
    ];

    /// <summary>A floor plant with broad leaves on long stalks, about 11 high. It sways.</summary>
    public static Shape BroadLeaf(Paint pot)
    {
        // Successive stalks turn by 137.5 degrees, the golden angle, so no two of the nine line
        // up.
        static Shape Stalk(int i)
        {
            // Stalk 0 is 1.6 high and reaches 1.35 out; stalk 8 is 5.2 high and reaches 0.47, so
            // the tall ones stand in the middle.
            var (height, reach) = (1.6 + i * 0.45, 1.35 - i * 0.11);
            // The stalk runs slightly past the leaf's base, which hides the joint.
            return Group(
                Tube(0.13, Paints.Green.Dark, [(0, 0, 0.2), (0, height * 0.6, reach * 0.5), (0, height + 0.2, reach + 0.1)]),
                Leaf(3.8, 2.6, Paints.Green.Varied(i, 0.8), 55).TurnX(38 - i * 4).At(0, height, reach)).TurnY(i * 137.5);
        }

        // The part is raised after it is named, to just under the soil at 3.06.
        return [Pot(2.1, 3.4, pot), Many(9, Stalk).AsPart("Leaves", Motion.Sway(1, 2, 1.5, 5), Motion.Wiggle(6)).Up(3)];
    }

    /// <summary>A small rosette for a sill or a shelf, about 2.8 high.</summary>
    public static Shape Herb(Paint pot) =>
    [
        Pot(0.85, 1.3, pot),
        Many(8, i => Leaf(1.5 + i * 0.05, 0.85, Paints.Green.Varied(i), 60).TurnX(35 - i * 5).At(0, 1.1, 0.15).TurnY(i * 137.5)),
    ];

    /// <summary>
    /// Both arms start on the stem's axis, so their joints are buried in it.
    /// </summary>
    public static Shape Cactus(Paint pot) =>
    [
        Pot(0.9, 1.3, pot),
        Pipe(0.52, Paints.Green, [(0, 1.3, 0), (0, 3, 0)]),
        Pipe(0.28, Paints.Green, [(0, 2, 0), (0.95, 2, 0), (0.95, 2.7, 0)], 0.35),
        Pipe(0.25, Paints.Green, [(0, 2.3, 0), (-0.9, 2.3, 0), (-0.9, 2.9, 0)], 0.35),
        Ball(0.26, Paints.Blush).At(0.1, 3.55, 0),
    ];

    /// <summary>
    /// Each leaf is turned 60 degrees from its stem, which puts it midway between stems 120 degrees
    /// apart.
    /// </summary>
    public static Shape Tulips(Paint vase, Paint bloom) =>
    [
        Vase(vase.Glossy, [(0, 0), (0.6, 0.05), (0.9, 0.8), (0.45, 1.7), (0.55, 2.1), (0, 2)]).Grounded(),
        Many(3, i => Group(
            Tube(0.07, Paints.Green, [(0, 1.8, 0), (0, 2.7, 0.25), (0, 3.2 + i * 0.3, 0.7)]),
            Egg(0.38, 0.5, 0.38, bloom.Varied(i, 1)).TurnX(25).At(0, 3.4 + i * 0.3, 0.8),
            Leaf(1.5, 0.6, Paints.Green, 70).At(0, 1.9, 0.1).TurnY(60)).TurnY(i * 120)),
    ];
}
