namespace Engine.Rendering;

/// <summary>The settings that trade looks for speed. Each takes effect with the next frame.</summary>
public static class Quality
{
    /// <summary>The level of anti-aliasing that smooths the edges of meshes in the finished picture, at little cost.</summary>
    public const int SmoothedEdges = 2;

    /// <summary>0 for none, <see cref="SmoothedEdges"/>, or above that the number of samples for each pixel.</summary>
    public static int AntiAliasing
    {
        get => RenderWorld.Current.AntiAliasing;
        set => RenderWorld.Current.AntiAliasing = value;
    }

    public static ShadowQuality Shadows
    {
        get => RenderWorld.Current.Shadows;
        set => RenderWorld.Current.Shadows = value;
    }

    public static ShadowResolution ShadowResolution
    {
        get => RenderWorld.Current.ShadowResolution;
        set => RenderWorld.Current.ShadowResolution = value;
    }

    /// <summary>How many refreshes of the display each frame waits for; 0 for none.</summary>
    public static int VerticalSync
    {
        get => RenderWorld.Current.VerticalSync;
        set => RenderWorld.Current.VerticalSync = value;
    }

    /// <summary>Lowers what the device cannot afford: multisampling doubles the frame time of a software renderer.</summary>
    public static void SuitDevice()
    {
        if (Drawing.Facts.IsSoftware)
            AntiAliasing = SmoothedEdges;
    }
}
