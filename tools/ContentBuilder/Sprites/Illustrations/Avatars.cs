/*
 * Turns a table of coat, mood, colours and optional accessory into one 240-size portrait per row.
 * Each portrait is painted back to front inside a rounded clip: ground, pale disc, chest, collar,
 * head, then the accessory. The accessory runs inside the same Place call as the head, so its
 * methods use the head's own grid and must keep in step with the eye and ear positions in CatHead.
 */
using static ContentBuilder.Sprites.Palette;
using static ContentBuilder.Sprites.Shape;

namespace ContentBuilder.Sprites;

/// <summary>Portraits of twelve cats, each on a rounded square of its own colour.</summary>
internal static class Avatars
{
    /// <summary>
    /// The position in this table becomes the sprite's name, so inserting or reordering rows gives
    /// existing names to different cats; append new ones.
    /// </summary>
    private static readonly (Coat Coat, Mood Mood, Tone Ground, Tone Collar, Action<Painter>? Finery)[] Cats =
    [
        (Coat.Ginger, Mood.Calm, Sky, Teal, null),
        (Coat.Silver, Mood.Happy, Gold, Coral, null),
        (Coat.Calico, Mood.Calm, Teal, Gold, Flower),
        (Coat.Tuxedo, Mood.Calm, Pink, Coral, BowTie),
        (Coat.Milk, Mood.Winking, Violet, Gold, Beret),
        (Coat.Siamese, Mood.Calm, Green, Sky, null),
        (Coat.Cocoa, Mood.Calm, Frost, Pine, Spectacles),
        (Coat.Midnight, Mood.Calm, Orange, Violet, Crown),
        (Coat.Honey, Mood.Asleep, Slate, Sky, BobbleHat),
        (Coat.Blue, Mood.Happy, Coral, Cream, ChefHat),
        (Coat.Ginger, Mood.Happy, Pine, Gold, Sunglasses),
        (Coat.Calico, Mood.Smitten, Pink, Violet, null),
    ];

    public static IEnumerable<Sprite> All => Cats.Select((cat, index) => Sprite.Icon($"cat_{index}", 240, p =>
        p.Inside(Box(0, 0, 100, 100, 22), () =>
        {
            // The square corners are cut by the surrounding clip, as is the chest, whose oval runs
            // from 74 down to 134.
            p.Gradient(Box(0, 0, 100, 100), cat.Ground.Light, cat.Ground.Base);
            p.Fill(Circle(50, 52, 43), White.Fade(0.28));
            p.Solid(Oval(50, 104, 29, 30), cat.Coat.Fur, 1.8, 3, () => p.Fill(Oval(50, 103, 14, 18), Cream.Light, 0.6));
            p.Solid(Line("M30 80 Q50 93 70 80", 7), cat.Collar, 1.5, 2);
            p.Place(50, 50, 86, _ =>
            {
                // Drawn after the collar so the chin covers its upper edge: the chin at 88 on the
                // head's grid lands at 50 + 38 × 0.86, about 82.7.
                CatHead.Draw(p, cat.Coat, cat.Mood);
                cat.Finery?.Invoke(p);
            });
        })));

    private static void Flower(Painter p) => p.Place(74, 29, 30, _ => Scenery.Blossom(p, Pink));

    private static void BowTie(Painter p) => p.Place(50, 93, 36, _ =>
    {
        // Growing by 8 pushes the left wing's tip from 48 to 56, past the mirror line at 50, so
        // the two wings fuse into one outline.
        p.Solid(Polygon((48, 50), (14, 30), (14, 70)).Grow(8).Paired(), Coral, 4.5, 7);
        p.Solid(Circle(50, 50, 12), Coral, 4.5, 5);
    });

    private static void Beret(Painter p) => p.Place(56, 23, 100, _ =>
    {
        // Size 100 leaves the scale at 1, so this Place only moves and tilts. The band comes first
        // and the cap overlaps its top.
        p.Solid(Box(33, 52, 34, 8, 4), Pine, 1.7, 2);
        p.Solid(Oval(50, 47, 25, 10) + Line("M50 38 L51 34", 3.5), Teal, 1.7, 3);
    }, 12);

    private static void Spectacles(Painter p) =>
        p.Solid(Circle(32, 57, 13).Stroke(2.2).Paired() + Line("M45.5 55 Q50 52 54.5 55", 2.2), Gold, 0.8, 0.6);

    private static void Sunglasses(Painter p)
    {
        // The glints are passed as markings, which clips them to the lenses; the bar is drawn
        // before the lenses so they hide its middle.
        var lenses = Svg("M18 48 H46 C47 72 17 72 18 48Z").Grow(1).Paired();
        p.Line("M11 50 H89", Slate.Line, 3.4);
        p.Solid(lenses, Slate, 1.8, 3, () => p.Line("M24 62 L34 49 M60 62 L70 49", White.Fade(0.45), 3.5));
    }

    private static void Crown(Painter p)
    {
        p.Solid(Polygon((37, 28), (33, 10), (43, 18), (50, 6), (57, 18), (67, 10), (63, 28)).Grow(1.5), Gold, 1.6, 3);
        p.Solid(Circle(50, 22, 2.6), Coral, 0.8, 1);
    }

    private static void BobbleHat(Painter p)
    {
        p.Solid(Svg("M28 32 C28 5 72 5 72 32Z"), Coral, 1.7, 2, () =>
            p.Line("M40 14 V32 M50 10 V32 M60 14 V32", Coral.Dark, 1.4));
        p.Solid(Line("M28 33 Q50 26 72 33", 9), Cream, 1.7, 2);
        p.Solid(Circle(50, 8, 6.5), Cream, 1.7, 2);
    }

    private static void ChefHat(Painter p)
    {
        p.Solid(Circle(37, 14, 9).Paired() + Circle(50, 10, 10.5) + Box(36, 12, 28, 14), Cream, 1.7, 2);
        p.Solid(Box(35, 22, 30, 9, 3), Cream, 1.7, 2);
    }
}
