using Engine.Rendering;
using Engine.UI;
using Tolvo.Extensions;

namespace VeltoTools;

/// <summary>Gives a mesh renderer one quad of a rectangle's size, centred on the origin whatever the pivot.</summary>
public sealed class RectTransformMeshQuad : Component
{
    private static readonly int[] Indices = [0, 1, 2, 2, 3, 0];
    private static readonly Vector2[] Uvs = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];

    private Mesh? _mesh;

    /// <summary>The renderer on this object, added when missing, unless another was authored.</summary>
    public MeshRenderer MeshFilter { get => field ??= Owner.GetRequiredComponent<MeshRenderer>(); set; }

    /// <summary>This object's own rectangle unless another was authored.</summary>
    public UiRect RectTransform { get => field ?? Owner.UiRect; set; }

    /// <summary>Whether the quad is built before the first frame without being asked for.</summary>
    public bool AutoInit { get; init; } = true;

    /// <summary>Returns to this object's own renderer and rectangle.</summary>
    public void Reset() => (MeshFilter, RectTransform) = (Owner.GetRequiredComponent<MeshRenderer>(), Owner.UiRect);

    public void UpdateMesh()
    {
        var rect = Rect.Around(Vector2.Zero, RectTransform.Size);
        Span<Vertex> corners = stackalloc Vertex[Uvs.Length];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = new(new Vector3(rect.PointAt(Uvs[i]), 0), Color.White, Uvs[i]) { Normal = -Vector3.UnitZ };

        _mesh = _mesh.IfAlive() ?? new Mesh();
        _mesh.Set(corners, Indices);
        MeshFilter.Mesh = _mesh;
    }

    protected override void OnStarted()
    {
        if (AutoInit)
            UpdateMesh();
    }

    protected override void OnDestroyed() => _mesh?.Destroy();
}
