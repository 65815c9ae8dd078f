using ContentBuilder.Modelling;
using static ContentBuilder.Modelling.Shapes;

namespace ContentBuilder.Props;

/// <summary>Books and where they are kept.</summary>
internal static class Books
{
    /// <summary>Upright, with its spine to the viewer.</summary>
    public static Shape Book(double thickness, double height, double depth, Paint cover) =>
    [
        Box(thickness, height, depth, cover, 0.12),
        Box(thickness * 0.62, height + 0.03, depth - 0.15, Paints.Cream, 0.03).At(0, 0, -0.1),
        Box(thickness * 0.7, height * 0.12, 0.1, cover.Light.Light, 0.03).At(0, height * 0.68, depth / 2 - 0.02),
    ];

    /// <summary>A row of uneven books that starts at the origin and runs to the right, 0.85 for each.</summary>
    public static Shape Shelved(int count, Paint[] covers, int seed) => Many(count, i =>
        Book(0.82, Scatter.Between(2.2, 3, seed * 20 + i), 2.1, covers[(i + seed) % covers.Length]).At((i + 0.5) * 0.85, 0, 0));

    /// <summary>A loose pile, 0.7 high for each cover.</summary>
    public static Shape Pile(params Paint[] covers) => Many(covers.Length, i =>
        Book(0.7, 3.2 - i * 0.2, 2.3 - i * 0.1, covers[i]).Up(i * 0.1 - 1.6).TurnZ(90)
            .TurnY(Scatter.Signed(i + 3) * 24).Up(0.35 + i * 0.7));

    /// <summary>A full bookcase, 9 wide, 3.2 deep and 15.4 high.</summary>
    public static Shape Bookcase(Paint wood, Paint[] covers) =>
    [
        Box(0.6, 15, 3.2, wood).At(4.2, 0, 0).MirrorX(),
        Box(8.2, 14.2, 0.3, wood.Dark).At(0, 0.6, -1.4),
        Box(9.6, 0.7, 3.5, wood.Light, 0.3).At(0, 14.7, 0.15),
        Box(8, 0.45, 3, wood.Light).Row(3, 0, 3.6).Up(7.4),
        Box(3.8, 3.1, 2.9, wood).Row(2, 3.9).Up(0.65),
        Ball(0.28, Paints.Brass).Row(2, 1.3).At(0, 2.4, 1.6),
        Shelved(6, covers, 1).At(-3.85, 4.25, 0.3),
        Book(0.8, 2.8, 2.1, covers[2]).TurnZ(24).At(2.75, 4.4, 0.3),
        Shelved(5, covers, 3).At(-0.45, 7.85, 0.3),
        Pile(covers[1], covers[0]).At(-2.15, 7.85, 0.2),
        Shelved(5, covers, 7).At(-3.85, 11.45, 0.3),
        Plants.Herb(Paints.Cream).At(2.2, 11.45, 0.4),
    ];
}
