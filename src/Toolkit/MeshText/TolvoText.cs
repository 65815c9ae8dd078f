using Engine.Rendering;
using Engine.UI;

namespace Tolvo;

/// <summary>A text in the scene, outside any canvas, drawn as a mesh of its own. Its measures are in font pixels.</summary>
public sealed partial class TolvoText : Component
{
    public const DirtyFlags AllDirty = DirtyFlags.Mesh | DirtyFlags.Material;

    private DirtyFlags _dirty = AllDirty;
    private Vector2 _size;

    public enum HorizontalAlignment
    {
        Center,
        Left,
        Right,
    }

    public enum VerticalAlignment
    {
        Center,

        /// <summary>The text stands above the origin.</summary>
        Top,

        /// <summary>The text hangs below the origin.</summary>
        Bottom,
    }

    [Flags]
    public enum TextEffect
    {
        None = 0,
        Outline = 1,
        Shadow = 2,
    }

    [Flags]
    public enum DirtyFlags
    {
        None = 0,
        Mesh = 1,
        Material = 2,
    }

    public string? Text { get; set => Change(ref field, value); } = "";

    /// <summary>Without a font nothing is drawn.</summary>
    public Font? Font { get; set => Change(ref field, value, AllDirty); }

    /// <summary>The font pixels in an em.</summary>
    public int FontSize { get; set => Change(ref field, value); } = 24;

    /// <summary>The size of a font pixel in the scene.</summary>
    public float CharacterSize { get; init; } = 1;

    /// <summary>Its alpha fades the effects too, and costs no new mesh.</summary>
    public Color Color
    {
        get;
        set => Change(
            ref field,
            value,
            (value.A == field.A ? 0 : DirtyFlags.Material) | (value.WithAlpha(1) == SolidColor ? 0 : DirtyFlags.Mesh));
    } = Color.White;

    public HorizontalAlignment Horizontal { get; set => Change(ref field, value); }

    public VerticalAlignment Vertical { get; set => Change(ref field, value); }

    public int SpacingX { get; set => Change(ref field, value); }

    public int SpacingY { get; set => Change(ref field, value); }

    /// <summary>Where lines wrap: 0 for nowhere. A negative width draws nothing.</summary>
    public int MaxWidth { get; set => Change(ref field, value); }

    /// <summary>How far below the first baseline the last may lie: 0 for no limit. A negative height draws nothing.</summary>
    public int MaxHeight { get; set => Change(ref field, value); }

    /// <summary>Whether a space after a digit does <em>not</em> end a word, so that "1 000" stays together.</summary>
    public bool BreakDigits { get; set => Change(ref field, value); } = true;

    public TextEffect Effect { get; set => Change(ref field, value); }

    public float OutlineSize { get; set => Change(ref field, value, MeshIf(IsOutlineActive)); }

    public Color OutlineColor { get; set => Change(ref field, value, MeshIf(IsOutlineActive)); } = new(1, 0, 0);

    public Vector2 ShadowOffset { get; set => Change(ref field, value, MeshIf(IsShadowActive)); } = new(3, -3);

    public Color ShadowColor { get; set => Change(ref field, value, MeshIf(IsShadowActive)); } = new(0, 0, 0, 0.3f);

    /// <summary>How far the outline lies behind the text, and the shadow behind the outline.</summary>
    public float EffectsShiftZ { get; init; } = 0.1f;

    public int SortingOrder
    {
        get;
        set
        {
            if (value != field && HasOwner)
                Renderer.SortingOrder = value;

            field = value;
        }
    }

    /// <summary>The renderer on this object, added when missing.</summary>
    public MeshRenderer Renderer => field ??= Owner.GetOrAdd<MeshRenderer>();

    public bool Dirty => _dirty != DirtyFlags.None;

    public Color SolidColor => Color.WithAlpha(1);

    public bool IsOutlineActive => (Effect & TextEffect.Outline) != 0;

    public bool IsShadowActive => (Effect & TextEffect.Shadow) != 0;

    public bool IsNoEffectsActive => Effect == TextEffect.None;

    /// <summary>The size of the lines without their effects. After a change it is the old one until the next frame.</summary>
    public Vector2 Size => _size == Vector2.Zero ? _size = Measure(GetWrappedText()) : _size;

    /// <summary>Does now what the settings have left to do; every frame does so anyway.</summary>
    /// <param name="requestCharacters">Whether to put all glyphs into the atlas before a mesh is built from them.</param>
    public void UpdateView(bool requestCharacters)
    {
        if (!Font.Exists())
            return;

        var needsMesh = (_dirty & DirtyFlags.Mesh) != 0;
        if (needsMesh && requestCharacters)
            RequestCharacters(Font);
        if ((_dirty & DirtyFlags.Material) != 0)
            UpdateMaterial();
        if (needsMesh)
            RebuildMesh();

        _dirty = DirtyFlags.None;
    }

    protected override void OnCreated()
    {
        Renderer.SortingOrder = SortingOrder;
        GlyphAtlas.Rebuilt += OnFontTextureRebuilt;
    }

    protected override void OnUpdate() => UpdateView(requestCharacters: true);

    protected override void OnDestroyed()
    {
        GlyphAtlas.Rebuilt -= OnFontTextureRebuilt;
        _mesh?.Destroy();
        DestroyMaterial(_ownMaterial);
    }

    private static DirtyFlags MeshIf(bool isShown) => isShown ? DirtyFlags.Mesh : DirtyFlags.None;

    private void OnFontTextureRebuilt()
    {
        _dirty |= DirtyFlags.Mesh;
        UpdateView(requestCharacters: false);
    }

    private void Change<T>(ref T stored, T value, DirtyFlags work = DirtyFlags.Mesh)
    {
        if (!EqualityComparer<T>.Default.Equals(stored, value))
            _dirty |= work;

        stored = value;
    }
}
