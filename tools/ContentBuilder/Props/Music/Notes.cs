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

    /// <summary>An open book of music, 3.6 wide, standing on the origin.</summary>
    public static Shape Score() => Many(2, page => Group(
        Box(1.76, 2.4, 0.12, Paints.Cream, 0.04),
        Quaver(Paints.Ink).Scale(0.6, 0.6, 0.3).At(-0.15, 0.6 + page * 0.4, 0.07)).At(page * 1.8 - 0.9, 0, 0));

    /// <summary>A desk on a post, with a score on it, about 7 high.</summary>
    public static Shape Stand(Paint desk) =>
    [
        Drums.Stand(4.8),
        Group(Box(4, 2.6, 0.2, desk, 0.08), Box(4, 0.2, 0.7, desk, 0.08).At(0, 0, 0.25), Score().At(0, 0.2, 0.17)).TurnX(-22)
            .At(0, 4.2, 0.4),
    ];

    /// <summary>Notes that drift up from the origin once the prop is in place.</summary>
    public static Shape Rising(Paint paint) => Many(3, i =>
        Quaver(paint.Glowing).AsPart("Note", Motion.Rise(3.5, 3.6).Ahead(0.2 + i / 3.0)).At((i - 1) * 1.1, 0, 0))
        .AfterSnap("Tune");
}
