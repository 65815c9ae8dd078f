namespace Engine.Rendering;

/// <summary>The way into drawing. A frame is the world and interface of each camera in order, then the overlay.</summary>
public static class Drawing
{
    /// <summary>Raised after each camera has drawn its world, and once more for the overlay, with no camera.</summary>
    public static event Action<DrawContext> DrawingInterface
    {
        add => RenderWorld.Current.DrawingInterface += value;
        remove => RenderWorld.Current.DrawingInterface -= value;
    }

    public static GraphicsFacts Facts => RenderWorld.Current.Device?.Facts ?? GraphicsFacts.None;

    /// <summary>Whether lit surfaces fade into <see cref="Lights.FogColor"/> with distance.</summary>
    public static bool IsFogEnabled
    {
        get => RenderWorld.Current.IsFogEnabled;
        set => RenderWorld.Current.IsFogEnabled = value;
    }

    /// <summary>The number of draws since the start of the latest frame's drawing.</summary>
    public static int DrawCount => RenderWorld.Current.Painter?.DrawCount ?? 0;

    /// <summary>Draws the screen now and gives the picture, which the next frame overwrites; none without a device.</summary>
    public static RenderTarget? DrawScreen() => RenderWorld.Current.Painter?.DrawFrame();

    /// <summary>Fills a target with a texture: as it is, or as the main texture of one pass of a material.</summary>
    public static void Blit(Texture source, RenderTarget destination, Material? material = null, int pass = 0) =>
        RenderWorld.Current.Painter?.Blit(source, destination, material, pass);
}
