namespace Engine;

/// <summary>A <see cref="Color"/> in four bytes, as vertices and textures store it.</summary>
public readonly record struct PackedColor(byte R, byte G, byte B, byte A = 255)
{
    public static implicit operator PackedColor(Color color)
    {
        var bits = color.Pack();
        return new((byte)bits, (byte)(bits >> 8), (byte)(bits >> 16), (byte)(bits >> 24));
    }

    public Color Unpack() => Color.FromVector(new Vector4(R, G, B, A) / 255);
}
