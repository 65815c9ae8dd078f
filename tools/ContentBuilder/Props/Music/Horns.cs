using ContentBuilder.Modelling;
using static ContentBuilder.Modelling.Shapes;

namespace ContentBuilder.Props;

/// <summary>Wind instruments, side on.</summary>
internal static class Horns
{
    /// <summary>A flared mouth opening upwards from a throat at the origin.</summary>
    public static Shape Bell(double throat, double mouth, double length, Paint paint) =>
    [
        Vase(paint, [(throat, 0), (double.Lerp(throat, mouth, 0.28), length * 0.6), (mouth, length)]),
        Vase(paint.Dark, [(mouth, length), (mouth * 0.4, length * 0.72), (0, length * 0.45)]),
        Ring(mouth, 0.09, paint).Up(length),
    ];

    /// <summary>About 7.5 high on its stand.</summary>
    public static Shape Saxophone() =>
    [
        Cone(1.3, 0.5, 0.6, Paints.Ink, 0.2),
        Tube(0.66, Paints.Brass,
            [(0.9, 2.2, 0), (0.7, 1.3, 0), (-0.4, 1.2, 0), (-0.8, 2.6, 0), (-0.8, 6.2, 0), (-1.2, 6.9, 0), (-2, 7, 0)], 0.17),
        Bell(0.62, 1.15, 1.7, Paints.Brass).TurnZ(-22).At(0.9, 2.2, 0),
        Pipe(0.17, Paints.Ink, [(-2, 7, 0), (-2.6, 6.95, 0)]),
        Egg(0.24, 0.24, 0.14, Paints.Cream).Row(5, 0, 0.65, -0.04).At(-0.8, 4.1, 0.38),
    ];

    /// <summary>5.5 long, pointing right.</summary>
    public static Shape Trumpet() =>
    [
        Pipe(0.17, Paints.Brass,
            [(-2.5, 1.4, 0), (1.2, 1.4, 0.3), (1.2, 0.3, 0.3), (-1.6, 0.3, 0), (-1.6, 1.2, 0), (0.9, 1.2, 0)], 0.5),
        Bell(0.18, 1.05, 2, Paints.Brass).TurnZ(-90).At(0.8, 1.2, 0),
        Cone(0.14, 0.32, 0.4, Paints.Steel, 0).TurnZ(90).At(-2.5, 1.4, 0),
        Group(Cylinder(0.19, 1.7, Paints.Brass, 0), Egg(0.22, 0.12, 0.22, Paints.Cream).Up(1.9),
            Cylinder(0.07, 1.9, Paints.Steel, 0))
            .Row(3, 0.52).At(-0.3, 0.1, 0.2),
    ];

    /// <summary>Coiled round the origin, with its back at z = 0.</summary>
    public static Shape FrenchHorn() => Group(
        Ring(1.4, 0.22, Paints.Brass).TurnX(90),
        Ring(0.85, 0.14, Paints.Brass).TurnX(90).At(0, 0, 0.1),
        Cylinder(0.18, 1.7, Paints.Steel, 0.08).Row(3, 0.45).At(0, -0.85, 0.25),
        Pipe(0.13, Paints.Brass, [(0, 1.4, 0), (-2.2, 1.7, 0)]),
        Cone(0.13, 0.32, 0.4, Paints.Steel, 0).TurnZ(82).At(-2.2, 1.7, 0),
        Bell(0.26, 1.2, 2.3, Paints.Brass).TurnX(28).TurnZ(-68).At(0.3, -1.35, 0)).At(0, 0, 0.22);

    /// <summary>Hanging from the origin, with its back at z = 0.</summary>
    public static Shape PanPipes(Paint band) =>
    [
        Many(6, i => Cylinder(0.26, 3.4 - i * 0.4, Paints.Wicker.Varied(i, 1), 0.1).TurnZ(180).At((i - 2.5) * 0.5, 0, 0.26)),
        Box(3.2, 0.4, 0.64, band, 0.12).At(0, -0.9, 0.28),
    ];
}
