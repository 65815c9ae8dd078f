namespace Tolvo.Extensions;

public static class ColorExtensions
{
    /// <summary>The colour with its alpha replaced.</summary>
    public static Color SetA(this Color c, float a) => c.WithAlpha(a);
}
