/*
 * Turns each particle's age into its present size, opacity and angle, and writes four corners and
 * their indices for it. Build refills the same lists and the same Mesh on every call, so a result
 * holds only until the next one. The emitter that owns this object draws the mesh and destroys it.
 */
using System.Runtime.InteropServices;

namespace Engine.Rendering;

/// <summary>Builds an emitter's particles into one mesh of rectangles in the world, turned towards a viewer.</summary>
internal sealed class ParticleQuads
{
    private readonly List<FlatVertex> _vertices = [];
    private readonly List<int> _indices = [];

    public FlatMesh Mesh { get; } = new();

    public FlatMesh Build(ParticleEmitter emitter, Quaternion view)
    {
        _vertices.Clear();
        _indices.Clear();
        var transform = emitter.Transform;
        // Halved because a quad reaches out both ways from its centre.
        var scale = transform.WorldScale.Y / 2;
        var (right, up) = (view.Turn(Vector3.UnitX) * scale, view.Turn(Vector3.UnitY) * scale);
        var uv = emitter.Sprite?.OuterUv ?? Vector4.Zero;
        var aspect = emitter.Sprite is { } sprite ? sprite.Size.X / sprite.Size.Y : 1;
        foreach (ref readonly var particle in emitter.Particles)
        {
            var life = Scalar.Fraction(0, particle.Lifetime, particle.Age);
            var size = particle.Size * (emitter.SizeOverLife?.ValueAt(life) ?? 1);
            // With FadeOut 0.3, a particle is opaque up to 0.7 of its life and at half strength at
            // 0.85. The test avoids dividing by 0.
            var alpha = emitter.FadeOut > 0 ? Scalar.Clamp01((1 - life) / emitter.FadeOut) : 1;
            var (sin, cos) = MathF.SinCos(particle.Angle + particle.Spin * particle.Age);
            var centre = transform.PointToWorld(particle.Position);
            // Takes out the emitter's movement since the birth: born at x 2 with the emitter now
            // at 5, the centre shifts by -3. The emitter's rotation and scale still act on it.
            if (!emitter.CarriesParticles)
                centre += particle.Birthplace - transform.Position;

            var across = (right * cos + up * sin) * size * aspect;
            // The cosine squeezes the height to nothing and then turns it negative, which shows
            // the quad upside down.
            var along = (up * cos - right * sin) * size * MathF.Cos(particle.Tumble * particle.Age);
            AddQuad(centre, across, along, uv, particle.Color.WithAlpha(particle.Color.A * alpha));
        }

        Mesh.Set(CollectionsMarshal.AsSpan(_vertices), CollectionsMarshal.AsSpan(_indices));
        return Mesh;
    }

    private void AddQuad(Vector3 centre, Vector3 across, Vector3 along, Vector4 uv, PackedColor color)
    {
        // Must come before the vertices are added, since their count is still the index of this
        // quad's first corner.
        foreach (var corner in FlatMesh.QuadIndices)
            _indices.Add(_vertices.Count + corner);

        _vertices.Add(new(centre - across - along, color, new Vector2(uv.X, uv.Y)));
        _vertices.Add(new(centre - across + along, color, new Vector2(uv.X, uv.W)));
        _vertices.Add(new(centre + across + along, color, new Vector2(uv.Z, uv.W)));
        _vertices.Add(new(centre + across - along, color, new Vector2(uv.Z, uv.Y)));
    }
}
