namespace VeltoTools.UI;

/// <summary>A colour of a gradient, and where between its start (0) and its end (1) the colour lies.</summary>
public sealed record GradientStop(float Location, Color Color)
{
    /// <summary>The stops of a new gradient: from opaque to transparent white.</summary>
    internal static GradientStop[] FadeOut() => [new(0, Color.White), new(1, Color.White.WithAlpha(0))];
}
