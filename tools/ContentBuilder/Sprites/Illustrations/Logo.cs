/*
 * Builds the title picture in layers: the cat's head, four backing plates, the coloured letters,
 * and paws gripping the top. Letters turns the title into placed outlines once, and both the
 * plates and the keys reuse them, so they stay aligned.
 */
using SkiaSharp;
using static ContentBuilder.Sprites.Palette;

namespace ContentBuilder.Sprites;

/// <summary>The game's name in bouncing letters, with the mascot looking over them.</summary>
internal static class Logo
{
    private const string Title = "Doreruvavi";
    private const int Width = 1024;
    private const int Baseline = 392;
    private const int Tracking = 5;

    public static Sprite Create(string fontFile) => new("logo", Width, 480, p =>
    {
        var letters = Letters(fontFile);
        // One tone for each of the title's ten letters. Zip stops at the shorter list, so a longer
        // title would lose its last letters.
        Tone[] tones = [Coral, Orange, Gold, Green, Teal, Sky, Violet, Pink, Orange, Coral];
        // Paints a whole layer across the title before the next begins, so neighbouring borders
        // merge. The dropped copy goes first and shows below as thickness.
        void Plate(SKColor colour, double border, double drop) => letters.ForEach(letter =>
        {
            p.Fill(letter.Move(0, drop), colour);
            p.Stroke(letter.Move(0, drop), colour, border * 2);
        });

        p.Place(Width / 2.0, 140, 270, _ => CatHead.Draw(p, Coat.Ginger, Mood.Happy));
        Plate(Wood.Line, 34, 18);
        Plate(Wood.Line, 34, 0);
        Plate(Sand.Dark, 27, 14);
        Plate(Cream.Light, 27, 0);
        foreach (var (letter, tone) in letters.Zip(tones))
            Controls.Key(p, letter, 7, tone);

        Mascot.GrippingPaws(p, Width / 2.0, 246, 100);
    });

    private static List<Shape> Letters(string fontFile)
    {
        using var typeface = SKTypeface.FromFile(fontFile);
        using var font = new SKFont(typeface, 160) { Hinting = SKFontHinting.None, LinearMetrics = true };
        var x = (Width - font.MeasureText(Title) - Tracking * (Title.Length - 1)) / 2.0;
        var letters = new List<Shape>();
        foreach (var text in Title.Select(char.ToString))
        {
            var advance = font.MeasureText(text);
            // Runs from -1 at the left edge to 1 at the right. A letter centred at 256 gives -0.5:
            // it tilts -4 ± 2 degrees and sits 0.25 × 44 = 11 lower than one in the middle.
            var offCentre = (x + advance / 2) / Width * 2 - 1;
            var outline = new Shape(font.GetTextPath(text, SKPoint.Empty)).Grow(1);
            var tilt = offCentre * 8 + (letters.Count % 2 == 0 ? -2 : 2);
            // Turned before it is moved, because the pivot is measured from the letter's own
            // origin.
            letters.Add(outline.Turn(tilt, advance / 2, -40).Move(x, Baseline - 36 + offCentre * offCentre * 44));
            x += advance + Tracking;
        }

        return letters;
    }
}
