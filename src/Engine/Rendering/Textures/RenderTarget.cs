namespace Engine.Rendering;

/// <summary>A texture that is drawn into. Its pixels live on the graphics device; without one it reads as transparent.</summary>
public sealed class RenderTarget : Texture
{
    /// <param name="hasDepth">Whether it has the depth and stencil that a camera needs.</param>
    /// <param name="samples">Samples for each pixel; the device may give fewer.</param>
    public RenderTarget(int width, int height, bool hasDepth = false, int samples = 1)
        : this(width, height, TextureFormat.Rgba32) => (HasDepth, Samples) = (hasDepth, Math.Max(samples, 1));

    private RenderTarget(int width, int height, TextureFormat format) : base(width, height, format, [])
    {
    }

    public bool HasDepth { get; }

    public int Samples { get; } = 1;

    /// <summary>Borrows a target, with whatever it last showed, until <see cref="Return"/> is called.</summary>
    public static RenderTarget Rent(int width, int height, bool hasDepth = false, int samples = 1) =>
        RenderWorld.Current.Targets.Rent(width, height, hasDepth, Math.Max(samples, 1));

    /// <summary>Hands the target to the pool, which frees it unless it is rented again within a few frames.</summary>
    public void Return() => RenderWorld.Current.Targets.Return(this);

    public override byte[] ToRgba()
    {
        var pixels = new byte[Width * Height * 4];
        RenderWorld.Current.Device?.ReadPixels(this, pixels);
        return pixels;
    }

    internal static RenderTarget ForDepth(int side) => new(side, side, TextureFormat.Depth);
}
