/*
 * Reads the renderer's name, vendor, versions and memory from the current context into one
 * GraphicsFacts.
 */
using System.Globalization;
using Engine.Rendering;
using Silk.NET.OpenGL;

namespace Engine.Desktop.OpenGl;

/// <summary>Asks a context what it runs on.</summary>
internal static class GlFacts
{
    private const GetPName DedicatedKilobytes = (GetPName)0x9047;

    public static GraphicsFacts Read(GL gl)
    {
        var name = gl.GetStringS(StringName.Renderer);
        var language = gl.GetStringS(StringName.ShadingLanguageVersion);
        // The first two digits make the level: "3.30" gives 33 and "4.60" gives 46. Text without
        // digits gives 0.
        _ = int.TryParse(string.Concat(language.Where(char.IsAsciiDigit).Take(2)), CultureInfo.InvariantCulture, out var level);
        // Kilobytes become megabytes, so 8,388,608 gives 8,192; without the extension the answer
        // is 0.
        var memory = gl.IsExtensionPresent("GL_NVX_gpu_memory_info") ? gl.GetInteger(DedicatedKilobytes) / 1024 : 0;
        var isSoftware = name.Contains("llvmpipe") || name.Contains("soft", StringComparison.OrdinalIgnoreCase);
        var api = $"OpenGL {gl.GetStringS(StringName.Version)}";
        return new GraphicsFacts(name, gl.GetStringS(StringName.Vendor), api, level, memory, isSoftware);
    }
}
