/*
 * Paints one coin face-on and builds the piles from it and from Stack, which shows coins lying
 * flat. The piles are layered by call order: what is further back goes first, single coins in
 * front go later, and twinkles are added on top.
 */
using static ContentBuilder.Sprites.Palette;
using static ContentBuilder.Sprites.Shape;

namespace ContentBuilder.Sprites;

/// <summary>The coin, alone and in heaps.</summary>
internal static class Coins
{
    public static void Coin(Painter p)
    {
        Controls.Key(p, Oval(50, 47, 42, 41), 6, Gold);
        var field = Circle(50, 47, 30);
        p.Fill(field.Move(0, 1.8), Gold.Light);
        p.Gradient(field, Rgb(0xF5A521), Rgb(0xFFBC30));
        p.Rim(field, 3, Rgb(0xD67C12), 0.8);
        var paw = Motifs.Paw.Scale(0.52).Move(0, -3);
        p.Fill(paw.Move(0, 2), Rgb(0xD67C12));
        p.Gradient(paw, Rgb(0xFFF8C4), Gold.Light);
        p.Shine(25, 21, 7, 3, -45);
    }

    public static void Few(Painter p)
    {
        Stack(p, 36, 74, 5);
        p.Place(66, 63, 54, Coin, 12);
        Icons.Twinkle(p, 76, 24, 18);
    }

    public static void Heap(Painter p)
    {
        Stack(p, 50, 60, 6);
        Stack(p, 26, 72, 4);
        Stack(p, 74, 73, 3);
        p.Place(50, 73, 44, Coin, -10);
        Icons.Twinkle(p, 84, 28, 17);
        Icons.Twinkle(p, 16, 24, 11);
    }

    public static void Sack(Painter p)
    {
        // These two coins come first, so the neck of the sack hides their lower parts.
        p.Place(42, 22, 27, Coin, -20);
        p.Place(59, 21, 27, Coin, 15);
        p.Solid(Svg("M36 42 L26 27 Q33 22 40 27 Q50 31 60 27 Q67 22 74 27 L64 42Z"), Wood, 2, 2);
        p.Solid(Svg("M37 40 C18 50 10 68 16 80 C22 93 78 93 84 80 C90 68 82 50 63 40Z"), Wood, 2, 6);
        p.Solid(Box(32, 36, 36, 8, 4), Coral, 1.6, 2);
        p.Fill(Motifs.Paw.Scale(0.32).Move(0, 14), Wood.Line.Fade(0.55));
        p.Place(80, 80, 30, Coin, 14);
        p.Place(19, 83, 24, Coin, -14);
    }

    private static void Stack(Painter p, double x, double bottom, int coins)
    {
        for (var i = 0; i < coins; i++)
        {
            // Coins go from the bottom up, each 7.5 higher and shifted 0.9 left or right in turn.
            // With bottom 74 and 5 coins the top face lies at 74 - 30 = 44.
            var face = Oval(x + (i % 2 == 0 ? -0.9 : 0.9), bottom - i * 7.5, 20, 9);
            // Two ovals 6 apart leave gaps at the sides, which the box fills; its 40 is twice the
            // oval's radius of 20.
            var body = face + face.Move(0, 6) + Box(face.Bounds.Left, face.Bounds.MidY, 40, 6);
            p.Stroke(body, Gold.Line, 3.4);
            p.Fill(body, Gold.Dark);
            p.Gradient(face, Gold.Light, Rgb(0xFFD44D));
            var field = face.Scale(0.66, face.Bounds.MidX, face.Bounds.MidY);
            p.Fill(field, Gold.Base);
            p.Rim(field, 1.4, Gold.Dark, 0.3);
        }
    }
}
