/*
 * Models a gift box and two gifts and writes them as GLB files to the gifts folder under the given
 * content folder. Build composes the shapes in free units and Write brings them to one size, so
 * only their proportions matter here.
 */
using ContentBuilder.Levels.Pipeline;
using ContentBuilder.Modelling;
using ContentBuilder.Props;
using static ContentBuilder.Modelling.Shapes;

namespace ContentBuilder.Gifts;

/// <summary>Makes the gift box and what is found in it. They are sized in reference pixels and centred on the origin.</summary>
internal static class GiftBuilder
{
    private const double Size = 400;

    private static readonly Paint Coral = 0xF7625C;
    private static readonly Paint Gold = 0xFFC533;

    public static void Build(string content)
    {
        var folder = Directory.CreateDirectory(Path.Combine(content, "gifts")).FullName;
        Write(folder, "Box", GiftBox());
        Write(folder, "TempGift1", Cats.InBed(0x48C2B3, Paints.Cream));
        Write(folder, "TempGift2", Plants.Tulips(0x55B4F2, Coral));
    }

    private static Shape GiftBox()
    {
        Shape bow =
        [
            Ring(0.75, 0.26, Gold).TurnX(90).Scale(1.25, 0.8, 1.9).TurnZ(28).At(1.05, 0.75, 0).MirrorX(),
            Ball(0.5, Gold).Up(0.3),
        ];
        Shape lid = [Ribboned(6.6, 1.3, Coral.Light), bow.Up(1.3)];
        // The lid starts at 4.1 on a box 4.6 high, so it overlaps the body by 0.5.
        return [Ribboned(6, 4.6, Coral), lid.Up(4.1).AsPart("Lid")];
    }

    private static Shape Ribboned(double width, double height, Paint paper)
    {
        // Slightly taller and longer than the box, so that its faces don't coincide with the
        // paper's. The quarter-turned copy completes the cross.
        var ribbon = Box(1.2, height + 0.06, width + 0.14, Gold, round: 0.3);
        return [Box(width, height, width, paper, round: 0.3), ribbon, ribbon.TurnY(90)];
    }

    private static void Write(string folder, string name, Shape shape)
    {
        var (min, max) = shape.Extent;
        var (middle, span) = ((min + max) / 2, max - min);
        // Centring comes first because the middle is measured in unscaled units. A shape spanning
        // 8 by 5 by 4 grows by 50 to 400 by 250 by 200. The largest span is the divisor, so a
        // shape needs some extent.
        var fitted = shape.At(-middle.X, -middle.Y, -middle.Z).Scale(Size / Math.Max(span.X, Math.Max(span.Y, span.Z)));

        var file = new GlbFile();
        var writer = new ShapeWriter(file, name, bake: surface => surface);
        var origin = Matrix4x4.Identity;
        var root = file.AddNode(name, origin, writer.Children(fitted, origin, animated: false), writer.Mesh(fitted, origin));
        File.WriteAllBytes(Path.Combine(folder, name + ".glb"), file.Finish(root));
    }
}
