/*
 * Converts glTF materials on demand and caches them per instance, so meshes that share a source
 * share the result. For looks a material up or passes it to Convert, which picks the shader, sets
 * blending and culling, then adds paint and picture. Textures have their own cache, as several
 * materials may use one.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Engine.Rendering;
using Gltf = SharpGLTF.Schema2;

namespace Engine.Models;

/// <summary>Makes each material and texture of one glTF file once.</summary>
internal sealed class GltfMaterials
{
    private readonly Dictionary<Gltf.Material, Material> _materials = [];
    private readonly Dictionary<Gltf.Texture, Texture> _textures = [];

    public static Gltf.MaterialChannel? BaseColor(Gltf.Material? source) =>
        source?.FindChannel("BaseColor") ?? source?.FindChannel("Diffuse");

    /// <summary>Whether the material's extras set the flag. Some editors write a ticked box as 1, so 1 counts as true.</summary>
    public static bool HasFlag(Gltf.Material? source, string name) =>
        (source?.Extras as JsonObject)?[name] is JsonValue value
        && (value.GetValueKind() == JsonValueKind.True || (value.TryGetValue<long>(out var number) && number == 1));

    public Material For(Gltf.Material? source)
    {
        if (source == null)
            return Material.Painted;

        return _materials.TryGetValue(source, out var known) ? known : _materials[source] = Convert(source);
    }

    private static Material Lit(Gltf.Material source)
    {
        var material = Material.Lit();
        // Roughness 0 gives gloss 0.7, 0.5 gives 0.35 and 1 gives none.
        if (source.FindChannel("MetallicRoughness") is { } surface)
            material.Gloss = 0.7f * (1 - surface.GetFactor("RoughnessFactor"));

        // A factor that was meant to scale a picture would make the whole surface shine.
        if (source.FindChannel("Emissive") is { Texture: null } emissive)
            material.Emission = GltfSpace.ToColor(emissive.Color.AsVector3());

        return material;
    }

    private Material Convert(Gltf.Material source)
    {
        // MASK is blended just as BLEND is. For opaque materials the alpha factor is ignored below
        // and replaced by 1.
        var isOpaque = source.Alpha == Gltf.AlphaMode.OPAQUE;
        // The softEdge flag wins over Unlit, and only Lit reads roughness and emission.
        var material = HasFlag(source, "softEdge") ? new(Shader.Load("Mist")) : source.Unlit ? new(Shader.Unlit) : Lit(source);
        material.Name = source.Name ?? material.Name;
        material.Blend = isOpaque ? BlendMode.Opaque : BlendMode.Alpha;
        material.Cull = source.DoubleSided ? CullMode.None : CullMode.Back;
        if (BaseColor(source) is { } paint)
        {
            material.Color = GltfSpace.ToColor(paint.Color.AsVector3(), isOpaque ? 1 : paint.Color.W);
            if (paint.Texture is { } picture)
                material.MainTexture = _textures[picture] = _textures.GetValueOrDefault(picture) ?? Convert(picture);
        }

        return material;
    }

    private static Texture Convert(Gltf.Texture source)
    {
        // A texture whose primary image is in an extension format may carry a PNG or JPEG as
        // fallback, which is preferred here.
        var image = source.FallbackImage ?? source.PrimaryImage;
        var texture = Texture.Decode(image.Content.Content.Span)
            ?? throw new InvalidDataException($"Picture {image.LogicalIndex} cannot be decoded.");
        // Without a sampler the comparison is true, so the texture repeats, which is glTF's
        // default.
        texture.Repeats = source.Sampler?.WrapS != Gltf.TextureWrapMode.CLAMP_TO_EDGE;
        return texture;
    }
}
