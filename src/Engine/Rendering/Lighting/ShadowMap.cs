/*
 * Keeps a depth map of the shadow casters as seen from the light and redraws as little of it as it
 * can. Each Update sorts the casters with Collect. If the resting ones, the light or the map's
 * size changed, Aim fits a projection around all casters and the resting map is drawn anew. Moving
 * casters go over a copy of it in a second map under the same projection, which must therefore
 * stay fixed for as long as the resting map is kept.
 */
using System.Runtime.InteropServices;

namespace Engine.Rendering;

/// <summary>
/// The key light's shadow. Casters at rest are drawn once and kept; only those that move are drawn again, over a copy.
/// </summary>
internal sealed class ShadowMap(IGraphicsDevice device)
{
    /// <summary>
    /// The number of unchanged updates before a moved caster counts as resting. Each change of the
    /// resting list redraws its map, so a caster that pauses briefly does not cause that.
    /// </summary>
    private const int FramesToSettle = 90;
    private const float Margin = 1.08f;

    /// <summary>
    /// Takes -1 to 1 into 0 to 1. Depth also loses 0.0004, so 0 becomes 0.4996, a little nearer the
    /// light, which keeps a surface from shadowing itself.
    /// </summary>
    private static readonly Matrix4x4 ClipToTexture =
        Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0.5f - 0.0004f);

    private readonly Material _material = new(Shader.Depth);
    private readonly ShaderValues _values = new();
    private readonly List<MeshRenderer> _resting = [];
    private readonly List<MeshRenderer> _moving = [];
    private readonly List<MeshRenderer> _drawnResting = [];
    private RenderTarget? _restingMap;
    private RenderTarget? _fullMap;
    private Matrix4x4 _worldToClip;
    private Vector3 _towardsLight;
    private int _drawnMoving;

    /// <summary>The depth as the light sees it, or null when nothing casts a shadow.</summary>
    public RenderTarget? Texture { get; private set; }

    public Matrix4x4 WorldToTexture => _worldToClip * ClipToTexture;

    /// <summary>The width in the world of one pixel of the map.</summary>
    public float TexelSize { get; private set; }

    /// <summary>Brings the map up to date and gives the number of draws that took.</summary>
    public int Update(List<Renderer> renderers, Vector3 towardsLight)
    {
        // With shadows off, the null list empties both caster lists, which leads to the early
        // return below.
        var hasMoved = Collect(Quality.Shadows == ShadowQuality.Off ? null : renderers);
        if (_resting.Count + _moving.Count == 0)
        {
            _drawnResting.Clear();
            // A null Texture also makes the next update with casters stale, so it aims and draws
            // afresh.
            Texture = null;
            return 0;
        }

        var draws = 0;
        var side = 256 << (int)Quality.ShadowResolution;
        var isStale = Texture?.Width != side || _towardsLight != towardsLight || !IsSame(_resting, _drawnResting);
        // With nothing at rest there is no kept drawing to lose, so any movement fits the box
        // again.
        if (isStale || (_resting.Count == 0 && hasMoved))
        {
            isStale = true;
            Aim(towardsLight, side);
            device.SetTarget(Sized(ref _restingMap, side));
            device.ClearDepth(withStencil: false);
            draws += Draw(_resting);
            _drawnResting.Clear();
            _drawnResting.AddRange(_resting);
        }

        // The count is compared because a moving caster that disappears raises no movement, yet
        // must be wiped from the map.
        if (_moving.Count > 0 && (isStale || hasMoved || _moving.Count != _drawnMoving))
        {
            // The copy also makes the full map the current target, so it has to come before the
            // draw.
            device.CopyDepth(_restingMap!, Sized(ref _fullMap, side));
            draws += Draw(_moving);
        }

        _drawnMoving = _moving.Count;
        Texture = _moving.Count > 0 ? _fullMap : _restingMap;
        return draws;
    }

    /// <summary>
    /// Compares by identity and in order, so the same casters in another order count as a change.
    /// </summary>
    private static bool IsSame(List<MeshRenderer> left, List<MeshRenderer> right) =>
        CollectionsMarshal.AsSpan(left).SequenceEqual(
            CollectionsMarshal.AsSpan(right), ReferenceEqualityComparer.Instance);

    private static RenderTarget Sized(ref RenderTarget? map, int side)
    {
        if (map?.Width == side)
            return map;

        map?.DestroyNow();
        return map = RenderTarget.ForDepth(side);
    }

    /// <summary>Sorts the casters into resting and moving ones, and tells whether any has just moved.</summary>
    private bool Collect(List<Renderer>? renderers)
    {
        _resting.Clear();
        _moving.Clear();
        var hasMoved = false;
        for (var index = 0; index < renderers?.Count; index++)
        {
            if (renderers[index] is not MeshRenderer { CastsShadows: true, IsHosted: false, SectionCount: > 0 } caster)
                continue;

            // Taken by reference, so that the changes below are kept in the renderer until the
            // next update.
            ref var memory = ref caster.Caster;
            var now = (caster.Transform.LocalToWorld, caster.Mesh, caster.Mesh!.Version);
            if (now != (memory.ToWorld, memory.Mesh, memory.MeshVersion))
            {
                // A caster seen for the first time rests at once, so newly loaded scenery goes
                // straight into the resting map.
                memory.RestlessFrames = memory.Mesh is null ? 0 : FramesToSettle;
                (memory.ToWorld, memory.Mesh, memory.MeshVersion) = now;
                hasMoved = true;
            }
            else if (memory.RestlessFrames > 0)
            {
                memory.RestlessFrames--;
            }

            (memory.RestlessFrames > 0 ? _moving : _resting).Add(caster);
        }

        return hasMoved;
    }

    private void Aim(Vector3 towardsLight, int side)
    {
        _towardsLight = towardsLight;
        // A light almost straight above or below would be parallel to the y axis and leave the
        // view without a sideways direction, so z serves as up.
        var up = MathF.Abs(towardsLight.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        var view = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -towardsLight, up);
        // The extremes start reversed so that the first box replaces them; Update returns early
        // when there is no caster to do so.
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        Enclose(_resting);
        Enclose(_moving);

        // The box reaches far beyond the casters in depth, for surfaces that only receive.
        var half = MathF.Max(MathF.Max(max.X - min.X, max.Y - min.Y) / 2 * Margin, 0.01f);
        // The box is square across the light. Casters 10 wide, 4 high and 6 deep give a half of
        // 5.4 and a depth reach of 13.8; a 1024 map then has texels of about 0.0105.
        var reach = new Vector3(half, half, (max.Z - min.Z) / 2 + half * 2);
        _worldToClip = view * Projections.Box((min + max) / 2 - reach, (min + max) / 2 + reach);
        TexelSize = half * 2 / side;

        void Enclose(List<MeshRenderer> casters)
        {
            foreach (var caster in casters)
            {
                var box = caster.LocalBounds.Transformed(caster.Caster.ToWorld * view);
                (min, max) = (Vector3.Min(min, box.Min), Vector3.Max(max, box.Max));
            }
        }
    }

    /// <summary>
    /// Draws into whichever target is current, using the matrices that Collect stored, the same
    /// ones that Aim measured.
    /// </summary>
    private int Draw(List<MeshRenderer> casters)
    {
        var draws = 0;
        foreach (var caster in casters)
        {
            _values.Set(Uniforms.ToClip, caster.Caster.ToWorld * _worldToClip);
            for (var section = 0; section < caster.SectionCount; section++)
            {
                var material = caster.MaterialOf(section);
                if (material.Blend != BlendMode.Opaque)
                    continue;

                // Culling follows the section's own material, since the draw itself uses the
                // shared depth material.
                var cull = DrawContext.CullFor(material, caster.Caster.ToWorld);
                device.Draw(new DrawCall
                {
                    Geometry = caster.Mesh!,
                    Range = caster.RangeOf(section),
                    Material = _material,
                    Values = _values,
                    State = new DrawState { TestsDepth = true, WritesDepth = true, IsInvisible = true, Cull = cull },
                });
                draws++;
            }
        }

        return draws;
    }
}
