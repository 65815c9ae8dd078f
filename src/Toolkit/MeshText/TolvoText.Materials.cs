using Engine.Rendering;
using Engine.UI;

namespace Tolvo;

public sealed partial class TolvoText
{
    public const string Shader = "TolvoText/Alpha";

    private static readonly ShaderProperty AlphaColor = new("_AlphaColor");

    private Material? _ownMaterial;

    private static List<Material> MaterialsCache => Runtime.Current.Get<SharedMaterials>().All;

    /// <summary>The material that the opaque texts of a font share, once there is one.</summary>
    public static Material? FindMaterial(Font? font)
    {
        MaterialsCache.RemoveAll(static material => !material.IsAlive);
        return font.Exists() ? MaterialsCache.Find(material => material.Name == font.Name) : null;
    }

    /// <summary>A new material: the font's shared one, which is named after it, or one without a name.</summary>
    public static Material CreateMaterial(Font font, bool addToCache)
    {
        var shader = Engine.Rendering.Shader.Load(Shader);
        var material = new Material(shader) { Name = addToCache ? font.Name : "", MainTexture = GlyphAtlas.Texture };
        material.Set(AlphaColor, 1);
        if (addToCache)
            MaterialsCache.Add(material);

        return material;
    }

    /// <summary>Whether a material is shared rather than one text's own.</summary>
    public static bool ContainMaterial(Material? material) => material.Exists() && material.Name.Length > 0;

    /// <summary>Gives a translucent text a material of its own, and an opaque one that of its font.</summary>
    public void UpdateMaterial()
    {
        if (!Font.Exists())
            return;

        if (Color.A != 1)
        {
            if (!_ownMaterial.Exists())
                Renderer.Material = _ownMaterial = CreateMaterial(Font, addToCache: false);

            _ownMaterial.Set(AlphaColor, Color.A);
            return;
        }

        var isAuthored = Renderer.Materials is [var current, ..] && ContainMaterial(current) && !MaterialsCache.Contains(current);
        DestroyMaterial(_ownMaterial);
        if (!isAuthored)
            Renderer.Material = FindMaterial(Font) ?? CreateMaterial(Font, addToCache: true);
    }

    /// <summary>Destroys a material, taking it off the renderer first.</summary>
    public void DestroyMaterial(Material? material)
    {
        if (!material.Exists())
            return;

        if (Renderer.Material == material)
            Renderer.Materials = [];

        material.DestroyNow();
    }

    private sealed class SharedMaterials : EngineSystem
    {
        public List<Material> All { get; } = [];
    }
}
