namespace Engine.Rendering;

/// <summary>A shader, the values of its uniforms, and how its pixels are blended.</summary>
public sealed class Material : ShaderValues
{
    private static readonly ShaderProperty EmissionProperty = new("_Emission");
    private static readonly ShaderProperty GlossProperty = new("_Gloss");
    private static readonly ShaderProperty IgnoresLightProperty = new("_IgnoresLight");

    /// <summary>A white, alpha-blended, two-sided material, as flat graphics need it.</summary>
    public Material(Shader shader)
    {
        Shader = shader;
        Name = shader.Name;
        Color = Color.White;
    }

    public Material(Material original)
    {
        Shader = original.Shader;
        Name = original.Name;
        Blend = original.Blend;
        Cull = original.Cull;
        CopyValuesFrom(original);
    }

    /// <summary>The shared material of sprites and flat graphics.</summary>
    public static Material Unlit { get; } = new(Shader.Unlit);

    /// <summary>The shared material of meshes that name none: lit vertex colours.</summary>
    public static Material Painted { get; } = Lit();

    /// <summary>The shared pale matte material that ignores vertex colours.</summary>
    public static Material Clay { get; } = CreateClay();

    public Shader Shader { get; set; }

    public BlendMode Blend { get; set; } = BlendMode.Alpha;

    public CullMode Cull { get; set; }

    public Color Color
    {
        get => ColorOf(ShaderProperty.Color);
        set => Set(ShaderProperty.Color, value);
    }

    public Texture? MainTexture
    {
        get => TextureOf(ShaderProperty.MainTexture);
        set => Set(ShaderProperty.MainTexture, value);
    }

    /// <summary>The light that a lit surface gives off by itself.</summary>
    public Color Emission
    {
        get => ColorOf(EmissionProperty);
        set => Set(EmissionProperty, value);
    }

    /// <summary>The strength of a lit surface's highlight, from 0 for matte to 1.</summary>
    public float Gloss
    {
        get => NumberOf(GlossProperty);
        set => Set(GlossProperty, value);
    }

    /// <summary>Whether a surface of the lit shader shows its plain colour, whatever the light.</summary>
    public bool IgnoresLight
    {
        get => NumberOf(IgnoresLightProperty) != 0;
        set => Set(IgnoresLightProperty, value ? 1 : 0);
    }

    /// <summary>A new opaque material that lights vertex colours.</summary>
    public static Material Lit() => new(Shader.Lit) { Blend = BlendMode.Opaque, Cull = CullMode.Back, Gloss = 0.12f };

    private static Material CreateClay()
    {
        var clay = Lit();
        clay.Name = "Clay";
        clay.Color = new Color(0.9f, 0.885f, 0.875f, 1);
        clay.Gloss = 0;
        clay.Set("_Clay", 1);
        return clay;
    }
}
