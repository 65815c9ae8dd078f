/*
 * Records which part of the screen the boxes of a frame touch, then cuts the screen into a touched
 * and an untouched mesh. Reset starts a frame, Include widens the bands for one box, and Split
 * turns the bands into quads, so they must be called in that order. Painter smooths edges where
 * the first mesh lies and only copies the rest.
 */
using System.Runtime.InteropServices;

namespace Engine.Rendering;

/// <summary>Roughly where a frame has solid meshes, in level bands, so that only there its edges need be smoothed.</summary>
internal sealed class MeshCoverage
{
    private const int Bands = 32;

    /// <summary>Smoothing also changes the pixels just outside a mesh.</summary>
    private const float MarginPixels = 2;

    // Everything here is in clip space, where the screen reaches from -1 to 1.
    private readonly (float Left, float Right)[] _bands = new (float, float)[Bands];
    private readonly List<FlatVertex> _vertices = [];
    private readonly List<int> _indices = [];
    private readonly FlatMesh _covered = new();
    private readonly FlatMesh _bare = new();
    private Vector2 _margin;

    public bool IsEmpty { get; private set; }

    public void Reset(Vector2 screenSize)
    {
        // Left beyond right marks an empty band, and it lets Min and Max take over the edges of
        // the first box as they are.
        _bands.AsSpan().Fill((1, -1));
        (_margin, IsEmpty) = (new Vector2(2 * MarginPixels) / screenSize, true);
    }

    public void Include(Bounds box, in Matrix4x4 toClip)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var point = box.Min + (box.Max - box.Min) * new Vector3(corner & 1, corner >> 1 & 1, corner >> 2);
            var clip = Vector4.Transform(point, toClip);
            var seen = new Vector2(clip.X, clip.Y) / clip.W;

            // A box that reaches behind the eye may be seen anywhere.
            (min, max) = clip.W > 0 ? (Vector2.Min(min, seen), Vector2.Max(max, seen)) : (-Vector2.One, Vector2.One);
        }

        (min, max) = (Vector2.Max(min - _margin, -Vector2.One), Vector2.Min(max + _margin, Vector2.One));
        // A box off the screen ends with min beyond max: leaving the margin aside, one from x 1.2
        // to 1.5 is clamped to 1.2 and 1. The negated test also turns away NaN.
        if (!(min.X < max.X && min.Y < max.Y))
            return;

        IsEmpty = false;
        for (var band = BandAt(min.Y); band <= BandAt(max.Y); band++)
            _bands[band] = (Math.Min(_bands[band].Left, min.X), Math.Max(_bands[band].Right, max.X));
    }

    /// <summary>Two meshes that fill the screen between them.</summary>
    public (FlatMesh Covered, FlatMesh Bare) Split()
    {
        for (var band = 0; band < Bands; band++)
            AddQuad(band, _bands[band].Left, _bands[band].Right);

        MoveInto(_covered);
        for (var band = 0; band < Bands; band++)
        {
            var (left, right) = _bands[band];
            AddQuad(band, -1, left);
            // An empty band holds (1, -1), so the quad before has already filled it from -1 to 1;
            // Max makes this one start at 1, where AddQuad drops it.
            AddQuad(band, Math.Max(left, right), 1);
        }

        MoveInto(_bare);
        return (_covered, _bare);
    }

    /// <summary>
    /// Maps -1 to band 0 and 0 to band 16; the top edge, 1, would give 32 and is held at 31.
    /// </summary>
    private static int BandAt(float y) => Math.Min((int)((y + 1) / 2 * Bands), Bands - 1);

    private void AddQuad(int band, float left, float right)
    {
        if (left >= right)
            return;

        // The indices go in first, while the vertex count is still the number of this quad's first
        // corner.
        foreach (var index in FlatMesh.QuadIndices)
            _indices.Add(_vertices.Count + index);

        var (bottom, top) = (2f * band / Bands - 1, 2f * (band + 1) / Bands - 1);
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(left, bottom), new(left, top), new(right, top), new(right, bottom)])
            _vertices.Add(new(new Vector3(corner, 0), Color.White, (corner + Vector2.One) / 2));
    }

    private void MoveInto(FlatMesh mesh)
    {
        mesh.Set(CollectionsMarshal.AsSpan(_vertices), CollectionsMarshal.AsSpan(_indices));
        _vertices.Clear();
        _indices.Clear();
    }
}
