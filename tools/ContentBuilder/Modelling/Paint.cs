namespace ContentBuilder.Modelling;

/// <summary>An sRGB colour with a finish. Written as a number: <c>Paint oak = 0xD9A066;</c></summary>
internal readonly record struct Paint(Vector3 Rgb, Finish Finish = Finish.Matte, float Opacity = 1)
{
    /// <summary>A paler tint, for highlights and trims.</summary>
    public Paint Light => Mix(0xFFF8EC, 0.3);

    /// <summary>A deeper, richer shade, for seams and undersides.</summary>
    public Paint Dark => this with { Rgb = Rgb * Vector3.Lerp(Rgb, Vector3.One, 0.72f) * 0.9f };

    public Paint Glossy => this with { Finish = Finish.Glossy };

    public Paint Glowing => this with { Finish = Finish.Glowing };

    public string Hex =>
        $"#{(int)MathF.Round(Rgb.X * 255):X2}{(int)MathF.Round(Rgb.Y * 255):X2}{(int)MathF.Round(Rgb.Z * 255):X2}";

    /// <summary>The colour as glTF stores it: linear light, then opacity.</summary>
    public Vector4 Linear => new(Decode(Rgb.X), Decode(Rgb.Y), Decode(Rgb.Z), Opacity);

    public static implicit operator Paint(int hex) => new(new Vector3(hex >> 16, (hex >> 8) & 255, hex & 255) / 255);

    public Paint Clear(double opacity = 0.4) => this with { Finish = Finish.Clear, Opacity = (float)opacity };

    public Paint Misty(double opacity = 0.5) => this with { Finish = Finish.Misty, Opacity = (float)opacity };

    /// <summary>Blends colour and opacity towards another paint and keeps this one's finish.</summary>
    public Paint Mix(Paint other, double share)
    {
        var t = (float)Math.Clamp(share, 0, 1);
        var opacity = other.Finish == Finish ? float.Lerp(Opacity, other.Opacity, t) : Opacity;
        return this with { Rgb = Vector3.Lerp(Rgb, other.Rgb, t), Opacity = opacity };
    }

    /// <summary>
    /// A slightly lighter or darker batch of the same paint, the same for the same seed: planks, tiles, leaves.
    /// </summary>
    public Paint Varied(int seed, double amount = 0.5) => Scatter.Signed(seed) is var t && t > 0
        ? Mix(Light, t * amount)
        : Mix(Dark, -t * amount);

    private static float Decode(float value) => value <= 0.04045f ? value / 12.92f : MathF.Pow((value + 0.055f) / 1.055f, 2.4f);
}
