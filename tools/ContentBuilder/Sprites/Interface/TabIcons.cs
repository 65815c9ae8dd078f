/*
 * Draws pictures in coordinates of a 100 by 100 grid, from the back layer to the front. Place sets
 * a smaller grid of the same kind inside the picture, for a pin, a photo or a cat's head. Its
 * callbacks ignore their argument and draw with the painter they captured.
 */
using static ContentBuilder.Sprites.Palette;
using static ContentBuilder.Sprites.Shape;

namespace ContentBuilder.Sprites;

/// <summary>The pictures on the lobby's tabs.</summary>
internal static class TabIcons
{
    public static void Map(Painter p)
    {
        var sheet = Polygon((8, 30), (36, 22), (64, 30), (92, 22), (92, 82), (64, 90), (36, 82), (8, 90)).Soften(5);
        p.Solid(sheet, Cream, 2.6, 3, () =>
        {
            // Shrinking the sheet about its middle gives land that follows the folds and leaves a
            // paper margin.
            var land = sheet.Scale(0.85, 50, 55);
            p.Gradient(land, Green.Light, Green.Base);
            p.Inside(land, () => p.Fill(Oval(84, 80, 24, 17) + Oval(16, 32, 15, 12), Sky.Light));
            p.Line("M22 73 C34 76 30 58 42 61 C52 64 54 66 61 58", Cream.Light, 5);
            // Shades the middle panel, between the folds at 36 and 64.
            p.Fill(Box(36, 0, 28, 100), Ink.Fade(0.12));
        });
        p.Place(62, 33, 58, _ =>
        {
            p.Solid(Motifs.Pin, Coral, 4.4, 8);
            p.Fill(Circle(50, 39, 12), Cream.Light);
        });
    }

    public static void Catalog(Painter p)
    {
        p.Place(42, 48, 88, _ => Photo(p, Pink), -14);
        p.Place(56, 53, 92, _ => Photo(p, Sky), 8);
    }

    public static void Store(Painter p)
    {
        p.Solid(Box(16, 38, 68, 51, 6), Sand with { Line = Wood.Line }, 2.6, 4);
        p.Solid(Box(24, 59, 26, 19, 4), Frost, 2, 2);
        p.Solid(Box(58, 58, 18, 30, 4), Teal, 2, 2);
        p.Fill(Circle(62.5, 74, 1.8), Gold.Light);
        // Five scallops stand 16.9 apart with a radius of 8.5, so neighbours just overlap and the
        // row spans 7.7 to 92.3, the width of the awning's lower edge.
        var awning = Enumerable.Range(0, 5).Aggregate(
            Polygon((18, 15), (82, 15), (92.5, 42), (7.5, 42)).Soften(3), (all, i) => all + Circle(16.2 + i * 16.9, 42, 8.5));
        p.Solid(awning, Coral, 2.6, 2.5, () =>
            p.Fill(Polygon((31, 14), (43.6, 14), (41.5, 42), (41.5, 54), (24.6, 54), (24.6, 42)).Paired(), Cream.Light));
    }

    private static void Photo(Painter p, Tone sky)
    {
        p.Solid(Box(15, 10, 70, 80, 7), Cream, 2.8, 3);
        var view = Box(22, 17, 56, 53, 4);
        p.Gradient(view, sky.Base, sky.Light);
        // The head's grid spans 21 to 77 downwards but the view ends at 70, so the clip crops it
        // like a portrait.
        p.Inside(view, () => p.Place(50, 49, 56, _ => CatHead.Draw(p, Coat.Ginger, Mood.Happy)));
        p.Fill(Motifs.Heart.Scale(0.12).Move(0, 29), Coral.Base);
    }
}
