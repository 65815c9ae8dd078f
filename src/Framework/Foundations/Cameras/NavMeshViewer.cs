/*
 * Subscribes to its camera's Rendered event while enabled, and on each call rebuilds one reused
 * mesh from the current walk surface triangles and draws it. The work is therefore repeated for
 * every rendering, and surface changes show up at the next one.
 */
using Engine.Navigation;
using Engine.Rendering;

namespace VeltoTools;

/// <summary>A debugging aid that draws every <see cref="WalkSurface"/> over its camera's picture, coloured by area.</summary>
public sealed class NavMeshViewer : ComponentModule<Camera>
{
    private readonly Mesh _mesh = new();

    /// <summary>What the triangles are drawn with; without it nothing is drawn.</summary>
    public Material? Material { get; init; }

    public Vector3 Offset { get; set; }

    public Color WalkableColor { get; init; } = Color.Hex(0x6CC644, 0.5f);

    public Color NonWalkableColor { get; init; } = Color.Hex(0xF7625C, 0.5f);

    public Color UnknownColor { get; init; } = Color.Hex(0xC6BDB6, 0.5f);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        MainComponent?.Rendered += Draw;
    }

    protected override void OnDisabled() => MainComponent?.Rendered -= Draw;

    protected override void OnDestroyed() => _mesh.DestroyNow();

    private void Draw(DrawContext context)
    {
        if (Material is null)
            return;

        // Corners are not shared between triangles, so each triangle keeps a single flat colour.
        // Two triangles give six vertices, and the indices simply count from 0 to 5.
        Vertex[] vertices =
        [
            .. from triangle in WalkSurface.AllTriangles()
               from corner in new[] { triangle.A, triangle.B, triangle.C }
               select new Vertex(corner + Offset, ColorOf(triangle.Area)),
        ];
        _mesh.Set(vertices, [.. Enumerable.Range(0, vertices.Length)]);
        // The identity matrix means that the corners, shifted by Offset, are taken as world
        // positions; this object's own transform has no effect.
        context.Draw(_mesh, _mesh.Whole, Matrix4x4.Identity, Material);
    }

    private Color ColorOf(int area) => area switch
    {
        WalkSurface.WalkableArea => WalkableColor,
        WalkSurface.BlockedArea => NonWalkableColor,
        _ => UnknownColor,
    };
}
