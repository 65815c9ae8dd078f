using Engine.Rendering;
using Engine.UI;

namespace VeltoTools.UI;

/// <summary>An image drawn by a shader of its own, through a private copy of the material that holds its settings.</summary>
/// <remarks>The shader finds a vertex's place in the rectangle, from 0 to 1, in <c>vExtra.zw</c>.</remarks>
public abstract class ShaderImage(string shaderName) : Image, IResizeListener
{
    private static readonly Dictionary<string, Material> DefaultMaterials = [];

    private Material? _defaultMaterial;
    private Material? _modifiedMaterial;

    public override Color Color
    {
        get => base.Color;
        set
        {
            var color = base.Color;
            InvalidateMaterialIf(Tolerant.Store(ref color, value));
            base.Color = color;
        }
    }

    public override Material DefaultMaterial => DefaultMaterials.TryGetValue(shaderName, out var material)
        ? material
        : DefaultMaterials[shaderName] = CreateDefaultMaterial();

    /// <summary>The image's own copy of a material, with the current settings written into it.</summary>
    public Material GetModifiedMaterial(Material baseMaterial)
    {
        if (_modifiedMaterial == null || baseMaterial != _defaultMaterial)
        {
            _modifiedMaterial?.DestroyNow();
            (_defaultMaterial, _modifiedMaterial) = (baseMaterial, new(baseMaterial));
        }

        WriteProperties(_modifiedMaterial);
        return _modifiedMaterial;
    }

    void IResizeListener.OnResized() => InvalidateMaterial();

    protected abstract void WriteProperties(Material material);

    protected virtual Material CreateDefaultMaterial() => new(Shader.Load(shaderName));

    protected sealed override Material PrepareMaterial(Material chosen) => GetModifiedMaterial(chosen);

    protected override void BuildMesh(UiMesh mesh)
    {
        base.BuildMesh(mesh);
        var rect = UiRect.Rect;
        foreach (ref var vertex in mesh.Vertices)
        {
            var place = (vertex.Position.XY - rect.Min) / rect.Size;
            (vertex.Extra.Z, vertex.Extra.W) = (place.X, place.Y);
        }
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        _modifiedMaterial?.DestroyNow();
        _defaultMaterial = _modifiedMaterial = null;
        InvalidateMaterial();
    }

    protected void InvalidateMaterialIf(bool hasChanged)
    {
        if (hasChanged)
            InvalidateMaterial();
    }
}
