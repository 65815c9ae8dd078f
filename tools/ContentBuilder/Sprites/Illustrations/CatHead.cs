/*
 * Paints a cat's face from a coat and a mood. Draw lays down the furred outline with the coat's
 * markings clipped to it, then inner ears, blush, eyes, mouth and whiskers, and adds brows and a
 * tear for the sad mood alone. Eye and Mouth each read the mood for themselves, so a new mood must
 * be considered in both. Outline also serves elsewhere as a plain silhouette.
 */
using SkiaSharp;
using static ContentBuilder.Sprites.Palette;
using static ContentBuilder.Sprites.Shape;

namespace ContentBuilder.Sprites;

/// <summary>The head that every cat in the game shares, on the 100 by 100 grid.</summary>
internal static class CatHead
{
    private static readonly SKColor Pupil = Rgb(0x3F2824);

    /// <summary>
    /// Joining the face and both ears into one shape keeps the outline stroke from running across
    /// the base of the ears. Each read builds a new shape.
    /// </summary>
    public static Shape Outline =>
        Svg("M50 24 C72 24 88 36 91 58 C93 78 74 88 50 88 C26 88 7 78 9 58 C12 36 28 24 50 24Z")
        + Svg("M13 50 C9 34 10 19 14 12 C16 9 19 9 23 11 C31 15 39 22 44 28Z").Paired();

    public static void Draw(Painter p, Coat coat, Mood mood)
    {
        p.Solid(Outline, coat.Fur, 2.1, 3.5, () => coat.Markings(p));
        var innerEars = Svg("M18 37 C16 30 17 22 19 18 C24 20 30 25 33 29 C27 30 22 33 18 37Z").Grow(0.8).Paired();
        p.Gradient(innerEars, Pink.Base, Pink.Light);
        p.Fill(Oval(23, 69, 7, 4.5).Paired(), Rgb(0xFF7F8C).Fade(0.6), 1.4);
        // A wink is made of two other moods, calm on the left and happy on the right. Mouth still
        // receives the real mood and so opens.
        Eye(p, 32, coat, mood == Mood.Winking ? Mood.Calm : mood);
        Eye(p, 68, coat, mood == Mood.Winking ? Mood.Happy : mood);
        Mouth(p, mood);
        p.Fill(Line("M16 68 L3 66 M17 73 L5 76", 1.2).Paired(), coat.Fur.Line);
        if (mood != Mood.Sad)
            return;

        p.Fill(Line("M26 47 Q33 46 38 41", 2).Paired(), coat.Fur.Line);
        p.Solid(Svg("M73 65 C76 70 78 72 78 75 A5 5 0 0 1 68 75 C68 72 70 70 73 65Z"), Frost, 0.9, 1.5);
    }

    private static void Eye(Painter p, double x, Coat coat, Mood mood)
    {
        switch (mood)
        {
            case Mood.Happy:
                // Eye curves are written around x = 0 and then moved, so one path serves both
                // sides.
                p.Stroke(Svg("M-6.5 60 Q0 49 6.5 60").Move(x, 0), Pupil, 3.2);
                break;
            case Mood.Asleep:
                p.Stroke(Svg("M-7 57 Q0 65 7 57").Move(x, 0), Pupil, 2.8);
                break;
            case Mood.Smitten:
                p.Place(x, 57, 21, _ => p.Solid(Motifs.Heart, Coral, 5, 8));
                break;
            // Calm and Sad both come here; Winking does not, since Draw has replaced it.
            default:
                OpenEye(p, x, coat.Iris);
                break;
        }
    }

    private static void OpenEye(Painter p, double x, SKColor? iris)
    {
        p.Gradient(Oval(x, 57, 6.8, 7.8), Pupil, Pupil, Rgb(0x8A5436));
        if (iris is { } colour)
        {
            // These three ovals cover the plain eye completely, leaving a coloured ring between a
            // dark rim and a dark centre. A null iris keeps the plain eye.
            p.Fill(Oval(x, 57, 8.2, 8.8), Pupil);
            p.Fill(Oval(x, 57, 7.2, 7.8), colour);
            p.Fill(Oval(x, 56.6, 5, 6.2), Pupil);
        }

        p.Fill(Circle(x - 2, 53.8, 2.7) + Circle(x + 2.6, 60, 1.2), White);
    }

    private static void Mouth(Painter p, Mood mood)
    {
        if (mood is Mood.Happy or Mood.Winking or Mood.Smitten)
        {
            var open = Svg("M44 72 Q48 73 50 69 Q52 73 56 72 C56 84 44 84 44 72Z");
            p.Fill(open, Coral.Line);
            // The tongue reaches down to 86 but the mouth ends at 81, so the clip trims it.
            p.Inside(open, () => p.Fill(Circle(50, 81, 5), Pink.Base));
            p.Stroke(open, Pupil, 1.3);
        }

        const string Smile = "M41 69.5 C43 74 49 73.5 50 68 C51 73.5 57 74 59 69.5";
        p.Line(mood == Mood.Sad ? "M50 67 V71 M44 76 Q50 68 56 76" : Smile, Pupil, 1.7);
        // Comes last to cover the point where the smile's two curves meet, at (50, 68).
        p.Solid(Polygon((47.5, 64), (52.5, 64), (50, 66.5)).Grow(1.5), Pink with { Base = Pink.Dark }, 0.6, 1);
    }
}
