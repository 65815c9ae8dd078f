namespace Engine.Rendering;

/// <summary>What a graphics device says about itself.</summary>
/// <param name="ShaderLevel">The shading language's version times ten, such as 45.</param>
/// <param name="MemoryMegabytes">Zero when the driver does not tell.</param>
/// <param name="IsSoftware">Whether the processor does the drawing.</param>
public sealed record GraphicsFacts(string Name, string Vendor, string Api, int ShaderLevel, int MemoryMegabytes, bool IsSoftware)
{
    public static GraphicsFacts None { get; } = new("None", "None", "None", 0, 0, false);
}
