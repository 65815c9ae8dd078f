namespace Engine.Rendering;

/// <summary>The soft vertical gradient that a scene floats on.</summary>
/// <param name="Glow">The strength of the pool of light in the middle, from 0 to 1.</param>
public readonly record struct Backdrop(Color Top, Color Bottom, float Glow = 0.35f)
{
    /// <summary>One flat colour.</summary>
    public Backdrop(Color color) : this(color, color, 0)
    {
    }

    internal bool IsFlat => Top == Bottom && Glow == 0;
}
