using System.Text;

namespace Engine.Rendering;

/// <summary>A GLSL file in <c>content/shaders</c>, which holds both stages of all its passes.</summary>
public sealed record Shader
{
    private Shader(string name) => Name = name;

    public static Shader Unlit { get; } = new("Unlit");

    public static Shader Lit { get; } = new("Lit");

    internal static Shader Backdrop { get; } = new("Backdrop");

    internal static Shader Copy { get; } = new("Copy");

    internal static Shader Depth { get; } = new("Depth");

    internal static Shader SmoothEdges { get; } = new("SmoothEdges");

    internal static Shader Interface { get; } = new("Interface/Standard");

    /// <summary>The file's path below the shader folder, without its ending.</summary>
    public string Name { get; }

    /// <summary>The shader of that name, or null when there is none.</summary>
    public static Shader? Find(string name) => Locate($"{name}.glsl") is null ? null : new Shader(name);

    /// <summary>The shader of that name, which must exist.</summary>
    public static Shader Load(string name) => Find(name) ?? throw new FileNotFoundException($"There is no shader '{name}'.");

    /// <summary>The complete text of one stage, with its switches defined and its includes pasted in.</summary>
    public string GetSource(ShaderStage stage, int pass, ShaderFeatures features)
    {
        var source = new StringBuilder("#version 330 core\n");
        source.Append($"#define {MacroName(stage)}\n#define PASS {pass}\n");
        foreach (var feature in Enum.GetValues<ShaderFeatures>().Where(feature => (features & feature) != 0))
            source.Append($"#define {MacroName(feature)}\n");

        return source.Append(Expand($"{Name}.glsl", [])).ToString();
    }

    public override string ToString() => Name;

    private static string? Locate(string file) => Assets.Locate($"shaders/{file}", "");

    private static string Read(string file) =>
        Files.ReadText(Locate(file) ?? throw new FileNotFoundException($"There is no shader file '{file}'."));

    private static string MacroName(Enum value) =>
        string.Concat(value.ToString().Select(letter => char.IsUpper(letter) ? $"_{letter}" : $"{letter}"))[1..]
            .ToUpperInvariant();

    // No regular expression: starting their engine would hold up the first frame.
    private static string Expand(string file, HashSet<string> included) => included.Add(file)
        ? string.Join('\n', Read(file).Split('\n').Select(line =>
            line.Split('"') is ["#include ", var name, _] ? Expand(name, included) : line))
        : "";
}
