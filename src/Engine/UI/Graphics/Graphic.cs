using Engine.Rendering;

namespace Engine.UI;

/// <summary>Something flat that a canvas draws and a pointer can hit. Its mesh is kept until it is invalidated.</summary>
public abstract class Graphic : UiComponent
{
    private readonly UiMesh _mesh = new();
    private Rect? _meshRect;
    private Material? _drawnMaterial;

    /// <summary>The shared material that draws pictures, plain colours and glyphs, and so lets them share a draw.</summary>
    public static Material StandardMaterial { get; } = new(Shader.Interface);

    public virtual Color Color { get; set => Change(ref field, value); } = Color.White;

    /// <summary>The alpha of <see cref="Color"/>.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Multiplies the finished mesh, so that a control shows its state without touching <see cref="Color"/>.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>A material to use instead of the <see cref="DefaultMaterial"/>.</summary>
    public Material? Material { get; set => ChangeMaterial(ref field, value); }

    public bool IsHitTarget { get; set; } = true;

    /// <summary>How far outside its rectangle the graphic can still be hit.</summary>
    public float HitMargin { get; set; }

    public virtual Material DefaultMaterial => StandardMaterial;

    /// <summary>The picture that the mesh's texture coordinates point into; none for plain colours.</summary>
    public virtual Texture? Texture => null;

    /// <summary>The atlas of the mesh's glyphs; see <see cref="UiMesh.AddGlyph"/>.</summary>
    public virtual Texture? GlyphTexture => null;

    /// <summary>The triangles, built now if they are out of date.</summary>
    public UiMesh Mesh
    {
        get
        {
            if (_meshRect != UiRect.Rect)
                Rebuild();

            return _mesh;
        }
    }

    /// <summary>Counts the times that the mesh has been built.</summary>
    public int MeshVersion { get; private set; }

    /// <summary>The material that the graphic is drawn with, prepared now if it is out of date.</summary>
    public Material DrawnMaterial => _drawnMaterial ??= PrepareMaterial(Material ?? DefaultMaterial);

    internal PlacedMesh Placed { get; } = new();

    /// <summary>Has the mesh built again before it is next drawn. A change of the rectangle does so by itself.</summary>
    public virtual void InvalidateMesh() => _meshRect = null;

    /// <summary>Has the material prepared again before it is next used.</summary>
    public virtual void InvalidateMaterial() => _drawnMaterial = null;

    internal bool IsHitAt(Vector2 screenPoint) =>
        IsHitTarget && UiRect.TryScreenToLocal(screenPoint, out var local) && UiRect.Rect.Grow(HitMargin).Contains(local);

    /// <summary>Fills an empty mesh.</summary>
    protected abstract void BuildMesh(UiMesh mesh);

    /// <summary>Gives the material to draw with, which may be a copy of the chosen one with this graphic's own values.</summary>
    protected virtual Material PrepareMaterial(Material chosen) => chosen;

    /// <summary>Stores a setting, and invalidates the mesh if it is a new one.</summary>
    protected void Change<T>(ref T stored, T value)
    {
        if (Store(ref stored, value))
            InvalidateMesh();
    }

    /// <summary>Stores a setting, and invalidates the material if it is a new one.</summary>
    protected void ChangeMaterial<T>(ref T stored, T value)
    {
        if (Store(ref stored, value))
            InvalidateMaterial();
    }

    /// <summary>Tells the layouts that this graphic asks for another size.</summary>
    protected void InvalidateLayout()
    {
        if (HasOwner)
            Layout.Invalidate(UiRect);
    }

    protected override void OnEnabled()
    {
        if (this is ILayoutSize)
            InvalidateLayout();
    }

    protected override void OnDisabled()
    {
        if (this is ILayoutSize)
            InvalidateLayout();
    }

    private void Rebuild()
    {
        _mesh.Clear();
        Log.Guard(this, static graphic => graphic.BuildMesh(graphic._mesh));
        if (_mesh.Indices.ContainsAnyExceptInRange(0, _mesh.VertexCount - 1))
        {
            Log.Error($"A triangle of {this} names no vertex.");
            _mesh.Clear();
        }

        if (Get<DropShadow>() is { IsRunning: true } shadow)
            shadow.AddTo(_mesh);

        _meshRect = UiRect.Rect;
        MeshVersion++;
    }
}
