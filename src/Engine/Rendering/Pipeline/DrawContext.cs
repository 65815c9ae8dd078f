namespace Engine.Rendering;

/// <summary>Draws into the picture that is being made. It is valid only during the call that hands it out.</summary>
public sealed class DrawContext
{
    private readonly IGraphicsDevice _device;
    private readonly ShaderValues _values = new();
    private Matrix4x4 _worldToClip;
    private ShaderFeatures _shadowFeatures;
    private bool _isDepthStale;
    private bool _marksSolids;

    internal DrawContext(IGraphicsDevice device) => _device = device;

    /// <summary>The camera that is drawing, or null for the overlay, whose world is the screen's pixels.</summary>
    public Camera? Camera { get; private set; }

    public Vector2 TargetSize { get; private set; }

    /// <summary>The pixels of the target that the following draws are confined to.</summary>
    public Rect? Scissor { get; set; }

    public StencilState Stencil { get; set; }

    internal int DrawCount { get; set; }

    /// <summary>The target whose alpha tells the edge smoothing where the solid meshes are.</summary>
    internal RenderTarget? MarkedTarget { get; set; }

    internal MeshCoverage Coverage { get; } = new();

    internal Quaternion Rotation { get; private set; }

    internal Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>The pixel of the target at which a point of the world is drawn.</summary>
    public Vector2 WorldToPixel(Vector3 point)
    {
        var clip = Vector4.Transform(point, _worldToClip);
        return (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2 * TargetSize;
    }

    /// <summary>Draws triangles over what is there. A given texture takes the place of the material's own.</summary>
    public void Draw(
        Geometry geometry, IndexRange range, in Matrix4x4 toWorld, Material? material,
        Texture? texture = null, Texture? second = null)
    {
        material ??= Material.Unlit;
        Place(toWorld, 1, texture, second);
        Submit(geometry, range, material, new DrawState { Blend = material.Blend, Cull = CullFor(material, toWorld) });
    }

    /// <summary>Draws a renderer for its <see cref="IRendererHost"/>: lit from the viewer's side, and depth-tested.</summary>
    public void Draw(Renderer renderer, float opacity = 1)
    {
        Draw(renderer, DrawLayer.Solid, opacity);
        Draw(renderer, DrawLayer.SeeThrough, opacity);
    }

    /// <summary>Forgets the depth of what has been drawn, so that the next renderer lies in front of it.</summary>
    public void ClearDepth()
    {
        if (!_isDepthStale)
            _device.ClearDepth(withStencil: false);
    }

    internal static CullMode CullFor(Material material, in Matrix4x4 toWorld) =>
        material.Cull == CullMode.None || toWorld.GetDeterminant() >= 0 ? material.Cull
        : material.Cull == CullMode.Back ? CullMode.Front
        : CullMode.Back;

    internal void Begin(RenderTarget target, Camera? camera)
    {
        const float OverlayDepth = 2000;
        _device.SetTarget(target);
        (Camera, TargetSize, Scissor, Stencil) = (camera, target.Size, null, StencilState.Off);
        Rotation = camera?.Transform.Rotation ?? Quaternion.Identity;
        _worldToClip = camera is null
            ? Projections.Box(new Vector3(0, 0, -OverlayDepth), new Vector3(TargetSize, OverlayDepth))
            : camera.View * camera.Projection;
        (_isDepthStale, _marksSolids) = (false, target == MarkedTarget);
        _values.Set(Uniforms.ScreenSize, TargetSize);
        Vector4 eye = camera is { IsOrthographic: false } ? new(camera.Transform.Position, 1) : new(-Forward, 0);
        _values.Set(Uniforms.Eye, eye);
    }

    /// <summary>Lights the draws that follow as part of the world.</summary>
    internal void LightWorld(Lights lights, ShadowMap shadows, bool hasFog)
    {
        SetLights(lights, Quaternion.Identity, hasFog);
        _shadowFeatures = shadows.Texture is null ? ShaderFeatures.None
            : Quality.Shadows == ShadowQuality.Soft ? ShaderFeatures.Shadows | ShaderFeatures.SoftShadows
            : ShaderFeatures.Shadows;
        _values.Set(Uniforms.ShadowMap, shadows.Texture);
        _values.Set(Uniforms.WorldToShadow, shadows.WorldToTexture);
        _values.Set(Uniforms.ShadowTexel, shadows.TexelSize);
        _values.Set(Uniforms.ShadowSpread, 1f / (shadows.Texture?.Width ?? 1));
    }

    /// <summary>Starts on the interface, whose meshes are lit from the same side of every view, without shadow or fog.</summary>
    internal void BeginInterface()
    {
        _isDepthStale = true;

        // Such a mesh is turned to be seen from above, so the light tips over with it.
        var tipped = Quaternion.CreateFromAxisAngle(Vector3.UnitX, float.DegreesToRadians(-25));
        SetLights(Lights.Daylight, Rotation * tipped, hasFog: false);
        _shadowFeatures = ShaderFeatures.None;
    }

    internal void Draw(Renderer renderer, DrawLayer layer, float opacity)
    {
        if (opacity > 0 && renderer.HasAny(layer, this, opacity))
            renderer.Draw(layer, this, opacity);
    }

    internal void PlaceSurface(MeshRenderer renderer, DrawLayer layer, float opacity)
    {
        var toWorld = renderer.Transform.LocalToWorld;
        var isMarked = _marksSolids && layer == DrawLayer.Solid;
        if (isMarked)
            Coverage.Include(renderer.LocalBounds, toWorld * _worldToClip);

        Place(toWorld, isMarked ? 0 : opacity, null, null);
        Matrix4x4.Invert(toWorld, out var toLocal);
        _values.Set(Uniforms.ToWorld, toWorld);
        _values.Set(Uniforms.NormalToWorld, Matrix4x4.Transpose(toLocal));
        _values.Set(Uniforms.Occlusion, renderer.IsHosted ? 0 : renderer.OcclusionStrength);
    }

    internal void DrawSurface(MeshRenderer renderer, int section, DrawState state)
    {
        var material = renderer.MaterialOf(section);
        var features = ShaderFeatures.None;
        if (material.Shader == Shader.Lit && !state.IsInvisible)
        {
            features |= renderer.ReceivesShadows ? _shadowFeatures : 0;
            features |= material.MainTexture is null ? 0 : ShaderFeatures.Textured;
        }

        state = state with { TestsDepth = true, Cull = CullFor(material, renderer.Transform.LocalToWorld) };
        Submit(renderer.Mesh!, renderer.RangeOf(section), material, state, features);
    }

    internal void DrawInWorld(
        FlatMesh mesh, in Matrix4x4 toWorld, Material material, Texture? texture, float opacity, bool testsDepth)
    {
        Place(toWorld, opacity, texture, null);
        Submit(mesh, mesh.Whole, material, new DrawState { Blend = material.Blend, TestsDepth = testsDepth });
    }

    /// <summary>Replaces every pixel of the target with what one pass of a material makes of a texture.</summary>
    internal void Cover(FlatMesh screen, Material material, int pass, Texture? texture)
    {
        Place(Matrix4x4.Identity, 1, texture, null);
        _values.Set(Uniforms.ToClip, Matrix4x4.Identity);
        _values.Set(Uniforms.MainTexel, Vector2.One / (texture?.Size ?? Vector2.One));
        Submit(screen, screen.Whole, material, default, pass: pass);
    }

    private void SetLights(Lights lights, Quaternion turn, bool hasFog)
    {
        _values.Set(Uniforms.KeyDirection, Vector3.Transform(Vector3.Normalize(lights.KeyDirection), turn));
        _values.Set(Uniforms.KeyColor, lights.KeyColor);
        _values.Set(Uniforms.FillDirection, Vector3.Transform(Vector3.Normalize(new Vector3(0.6f, -0.1f, -0.8f)), Rotation));
        _values.Set(Uniforms.FillLight, lights.FillColor);
        _values.Set(Uniforms.SkyColor, lights.SkyColor);
        _values.Set(Uniforms.GroundColor, lights.GroundColor);
        _values.Set(Uniforms.FogColor, hasFog ? lights.FogColor : default);
        var fogStart = Vector3.Dot(Camera?.Transform.Position ?? default, Forward) + lights.FogStart;
        _values.Set(Uniforms.FogRamp, new Vector4(Forward, -fogStart) / MathF.Max(lights.FogEnd - lights.FogStart, 0.001f));
    }

    private void Place(in Matrix4x4 toWorld, float opacity, Texture? texture, Texture? second)
    {
        _values.Set(Uniforms.ToClip, toWorld * _worldToClip);
        _values.Set(Uniforms.Opacity, opacity);
        _values.Set(ShaderProperty.MainTexture, texture);
        _values.Set(Uniforms.SecondTexture, second);
    }

    private void Submit(
        Geometry geometry, IndexRange range, Material material, DrawState state, ShaderFeatures features = 0, int pass = 0)
    {
        if (range.Count <= 0 || !geometry.IsAlive || !material.IsAlive)
            return;

        if (range.First < 0 || range.First + range.Count > geometry.Indices.Length)
            throw new ArgumentOutOfRangeException(nameof(range), range, $"The mesh '{geometry.Name}' has no such triangles.");

        // Most interfaces use neither buffer, so they are cleared only when one is first needed.
        if (_isDepthStale && (state.TestsDepth || Stencil.Action != StencilAction.None))
        {
            _isDepthStale = false;
            _device.ClearDepth(withStencil: true);
        }

        if (Stencil.Action is StencilAction.Raise or StencilAction.Lower)
            features |= ShaderFeatures.DiscardClear;

        DrawCount++;
        _device.Draw(new DrawCall
        {
            Geometry = geometry,
            Range = range,
            Material = material,
            Values = _values,
            Pass = pass,
            Features = features,
            State = state with { Stencil = Stencil, Scissor = Scissor is { } area ? PixelRect.Nearest(area) : null },
        });
    }
}
