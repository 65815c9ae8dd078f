using Engine.Rendering;

namespace Engine.UI;

/// <summary>While it runs, cuts a soft-edged hole of its rectangle's size out of one graphic.</summary>
public sealed class SoftHole : UiComponent
{
    private static readonly ShaderProperty ToHole = new("_ToHole");
    private static readonly ShaderProperty ShapeTexture = new("_Shape");
    private static readonly ShaderProperty ShapeUv = new("_ShapeUv");
    private static readonly ShaderProperty EdgeWidth = new("_EdgeWidth");

    private readonly Material _material = new(Shader.Load("Interface/SoftHole"));
    private Material? _replaced;

    /// <summary>The graphic that gets the hole.</summary>
    public required Graphic Target { get; init; }

    /// <summary>A sprite whose opaque pixels are the hole. Without one the hole is the whole rectangle.</summary>
    public Sprite? Shape { get; set; }

    /// <summary>The width of the fading edge of a hole without a shape, as a fraction of its size.</summary>
    public float Softness { get; set; } = 0.02f;

    protected override void OnEnabled()
    {
        (_replaced, Target.Material) = (Target.Material, _material);
        OnLateUpdate();
    }

    protected override void OnDisabled() => Target.Material = _replaced;

    protected override void OnDestroyed() => _material.DestroyNow();

    protected override void OnLateUpdate()
    {
        if (UiRect.Canvas is not { } canvas)
            return;

        var rect = UiRect.Rect;
        var fromUnitSquare = Matrix4x4.CreateScale(rect.Width, rect.Height, 1) * Matrix4x4.CreateTranslation(rect.X, rect.Y, 0);
        var toCanvas = fromUnitSquare * Transform.LocalToWorld * canvas.Root.Transform.WorldToLocal;

        // A hole of no size maps every pixel to a point outside it.
        var hasArea = Matrix4x4.Invert(toCanvas, out var toHole);
        _material.Set(ToHole, hasArea ? toHole : default(Matrix4x4) with { M41 = -1 });
        _material.Set(ShapeTexture, Shape?.Texture);
        _material.Set(ShapeUv, Shape?.OuterUv ?? UiMesh.WholeUv);
        _material.Set(EdgeWidth, Shape == null ? Softness : 0);
    }
}
