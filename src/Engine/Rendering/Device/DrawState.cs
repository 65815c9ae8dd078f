namespace Engine.Rendering;

/// <summary>How a draw's pixels are tested and combined with the target.</summary>
public record struct DrawState
{
    public BlendMode Blend { get; set; }

    public CullMode Cull { get; set; }

    public bool TestsDepth { get; set; }

    public bool WritesDepth { get; set; }

    /// <summary>Leaves the target's colour untouched, for draws that only write depth or stencil.</summary>
    public bool IsInvisible { get; set; }

    public StencilState Stencil { get; set; }

    public PixelRect? Scissor { get; set; }
}
