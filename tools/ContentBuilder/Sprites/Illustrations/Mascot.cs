/*
 * Draws the whole cat sitting, sleeping or peeking, and lists those sprites along with a
 * silhouette and the head-only smileys. The poses share Tail, Paw and the coat's fur, and borrow
 * the head from CatHead. Overlap comes purely from paint order, which differs by pose: a sitting
 * cat's tail goes behind its body, a sleeping cat's lies over it. GrippingPaws is shared with the
 * logo.
 */
using static ContentBuilder.Sprites.Palette;
using static ContentBuilder.Sprites.Shape;

namespace ContentBuilder.Sprites;

/// <summary>The ginger cat, whole, on the 100 by 100 grid.</summary>
internal static class Mascot
{
    private const double Outline = 1.4;

    public static IEnumerable<Sprite> All =>
    [
        Sprite.Icon("sitting", 496, p => Sitting(p, Mood.Calm)),
        Sprite.Icon("happy", 496, p => Sitting(p, Mood.Happy)),
        Sprite.Icon("sad", 496, p => Sitting(p, Mood.Sad)),
        Sprite.Icon("sleeping", 496, Sleeping),
        Sprite.Icon("peeking", 320, Peeking),
        Sprite.Icon("silhouette", 256, p => p.Fill(CatHead.Outline, White)),
        Smiley("happy", Mood.Happy),
        Smiley("winking", Mood.Winking),
        Smiley("smitten", Mood.Smitten),
        Smiley("calm", Mood.Calm),
    ];

    private static Tone Fur => Coat.Ginger.Fur;

    /// <summary>
    /// Cream paws outlined in the fur's line colour, so they match the body.
    /// </summary>
    private static Tone Socks => Cream with { Line = Fur.Line };

    private static void Sitting(Painter p, Mood mood)
    {
        p.Shadow(Oval(51, 94, 31, 3.2), 0, 1.2);
        // Each path starts at the body and ends at the tip. It is painted before the body, which
        // hides the root.
        Tail(p, mood switch
        {
            Mood.Sad => "M66 88 C76 92 84 91 91 89",
            Mood.Happy => "M68 88 C82 90 89 84 89 73",
            _ => "M68 87 C86 88 90 76 85 68 C83 63 84 59 88 57",
        });
        var body = Svg("M37 48 C30 57 29 64 29 70 C19 76 21 94 34 94 H66 C79 94 81 76 71 70 C71 64 70 57 63 48Z");
        p.Solid(body, Fur, Outline, 3, () =>
        {
            p.Fill(Oval(50, 72, 12.5, 19), Cream.Light, 0.5);
            p.Fill(Line("M22 78 L29 79 M22 84 L28 84", 2.8).Paired(), Fur.Dark);
        });
        Paw(p, 29, 91.5, 7, 4);
        Paw(p, 71, 91.5, 7, 4);
        if (mood == Mood.Happy)
            Cheer(p);
        else
            Forelegs(p);

        // The collar precedes the head so the chin overlaps it; the bell follows the head and
        // hangs in front.
        p.Solid(Line("M36 55 Q50 64 64 55", 4.4), Teal, 1.1, 1.2);
        // Positive degrees turn clockwise, since y points down.
        var tilt = mood switch { Mood.Sad => 7, Mood.Happy => -6, _ => -3 };
        p.Place(50, mood == Mood.Sad ? 33 : 32, 67, _ => CatHead.Draw(p, Coat.Ginger, mood), tilt);
        p.Solid(Circle(50, 63.5, 3.6), Gold, 1, 1.2);
        p.Line("M50 64 V66.5", Gold.Line, 0.9);
    }

    /// <summary>Two paws holding on to an edge, each <paramref name="reach"/> from the middle.</summary>
    public static void GrippingPaws(Painter p, double x, double y, double reach)
    {
        // The paw size follows the reach: 100 gives a scale of 4.6 and paws 69 wide, 30 gives 1.38
        // and about 21. The opposite tilts mirror each other.
        p.Place(x - reach, y, reach * 4.6, _ => Paw(p, 50, 50, 7.5, 5.5), 6);
        p.Place(x + reach, y, reach * 4.6, _ => Paw(p, 50, 50, 7.5, 5.5), -6);
    }

    private static void Peeking(Painter p)
    {
        p.Place(50, 50, 96, _ => CatHead.Draw(p, Coat.Ginger, Mood.Calm));
        GrippingPaws(p, 50, 87, 30);
    }

    public static void Sleeping(Painter p)
    {
        p.Shadow(Oval(51, 85, 43, 4.5), 0, 1.4);
        p.Solid(Svg("M28 84 C18 60 40 40 64 41 C86 42 96 60 92 73 C90 82 82 84 72 84Z"), Fur, Outline, 4, () =>
            p.Line("M64 40 Q67 46 65 52 M75 42 Q77 48 74 54 M85 48 Q86 53 82 58", Fur.Dark, 3.4));
        Tail(p, "M88 72 C88 84 72 84 60 82");
        p.Place(34, 60, 59, _ => CatHead.Draw(p, Coat.Ginger, Mood.Asleep), -9);
        Paw(p, 23, 83, 7, 4.2);
        Paw(p, 45, 83, 7, 4.2);
        // The letters grow as they rise; their stroke of 21 is on the small grid and shrinks with
        // them, to about 1.9 at size 9.
        foreach (var (x, y, size) in new[] { (58, 30, 9), (69, 21, 12), (83, 13, 15) })
            p.Place(x, y, size, _ => p.Solid(Line("M22 20 H76 L24 80 H78", 21), Sky, 7, 6), 10);
    }

    private static void Forelegs(Painter p)
    {
        foreach (var x in new[] { 43, 57 })
        {
            // The path is left open at the top, so the stroke below draws the sides and foot but
            // no line across the chest.
            var leg = Svg("M-5.5 73 L-5 88 C-8 97 8 97 5 88 L5.5 73").Move(x, 0);
            // Starts fully transparent so the top of the leg melts into the chest.
            p.Gradient(leg, Cream.Light.Fade(0), Cream.Light, Cream.Base);
            p.Stroke(leg, Fur.Line, 1.3);
            p.Stroke(Svg("M-1.8 91.5 V94.4 M1.8 91.5 V94.4").Move(x, 0), Fur.Line, 0.9);
        }
    }

    private static void Cheer(Painter p)
    {
        p.Solid(Line("M33 66 Q22 65 16 56", 10).Paired(), Fur, Outline, 2);
        foreach (var x in new[] { 15, 85 })
        {
            p.Solid(Circle(x, 54.5, 6.2), Socks, Outline, 1.5);
            // Turns the pads outward on both sides, -25 degrees on the left and 25 on the right.
            p.Place(x, 54.2, 9.5, _ => p.Fill(Motifs.Paw, Pink.Base), x < 50 ? -25 : 25);
        }

        p.Place(9, 30, 12, Icons.GoldStar, -18);
        p.Place(91, 25, 14, Icons.GoldStar, 16);
    }

    private static void Tail(Painter p, string spine)
    {
        // The path's last point places the pale tip, so a spine written the other way round would
        // colour the root. The circle is wider than the tail and is clipped to it.
        var tip = Svg(spine).Path.LastPoint;
        p.Solid(Line(spine, 9), Fur, Outline, 2, () => p.Fill(Circle(tip.X, tip.Y, 7), Cream.Light));
    }

    private static void Paw(Painter p, double x, double y, double width, double height)
    {
        p.Solid(Oval(x, y, width, height), Socks, Outline, 1.5);
        // Toe lines rise 3 from the paw's lowest point, whatever its height.
        p.Stroke(Svg("M-2.2 -3 V0 M2.2 -3 V0").Move(x, y + height), Fur.Line, 0.9);
    }

    /// <summary>
    /// The prefix keeps the head-only "happy" from sharing a name with the sitting one.
    /// </summary>
    private static Sprite Smiley(string name, Mood mood) =>
        Sprite.Icon("smiley_" + name, 192, p => CatHead.Draw(p, Coat.Ginger, mood));
}
