using ContentBuilder.Modelling;
using static ContentBuilder.Modelling.Shapes;

namespace ContentBuilder.Props;

/// <summary>Written music.</summary>
internal static class Notes
{
    /// <summary>A quaver, 1.7 high, with its head on the origin.</summary>
    public static Shape Quaver(Paint paint) =>
    [
        Egg(0.4, 0.3, 0.2, paint).TurnZ(20),
        Pipe(0.09, paint, [(0.31, 0.1, 0), (0.31, 1.4, 0), (0.85, 0.9, 0)], 0.1),
    ];

    /// <summary>Notes that drift up from the origin once the prop is in place.</summary>
    public static Shape Rising(Paint paint) => Many(3, i =>
        Quaver(paint.Glowing).AsPart("Note", Motion.Rise(3.5, 3.6).Ahead(0.2 + i / 3.0)).At((i - 1) * 1.1, 0, 0)).AfterSnap("Tune");
}
