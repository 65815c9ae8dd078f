namespace Engine.Rendering;

/// <summary>How the edges of shadows are drawn.</summary>
public enum ShadowQuality
{
    Off,
    Hard,
    Soft,
}
