namespace Engine.Rendering;

/// <summary>What the renderer needs from a graphics library. Resources are uploaded when first drawn or changed.</summary>
public interface IGraphicsDevice
{
    GraphicsFacts Facts { get; }

    /// <summary>Whether anyone can see the screen. While nobody can, frames are drawn only on request.</summary>
    bool IsWatched { get; }

    /// <summary>Chooses the target of the clears and draws that follow.</summary>
    void SetTarget(RenderTarget target);

    /// <summary>Fills the whole target with a colour.</summary>
    void ClearColor(Color color);

    /// <summary>Resets the whole target's depth, and its stencil when asked.</summary>
    void ClearDepth(bool withStencil);

    void Draw(in DrawCall call);

    /// <summary>Copies one depth target to another of its size, which becomes the current target.</summary>
    void CopyDepth(RenderTarget source, RenderTarget destination);

    /// <summary>Reads a target as rows of RGBA bytes, the bottom row first.</summary>
    void ReadPixels(RenderTarget source, Span<byte> pixels);

    /// <summary>Shows a finished frame.</summary>
    void Present(RenderTarget frame);
}
