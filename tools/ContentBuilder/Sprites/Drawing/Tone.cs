using SkiaSharp;

namespace ContentBuilder.Sprites;

/// <summary>The four colours of one material: where the light falls, its own colour, its shade and its outline.</summary>
internal sealed record Tone(SKColor Light, SKColor Base, SKColor Dark, SKColor Line)
{
    public static Tone Of(uint light, uint own, uint dark, uint line) =>
        new(Palette.Rgb(light), Palette.Rgb(own), Palette.Rgb(dark), Palette.Rgb(line));
}
