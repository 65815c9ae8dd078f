using Engine.Rendering;
using Engine.UI;

namespace Doreruvavi;

/// <summary>Shows a model through a camera of its own, in colour up to the height of the progress.</summary>
public sealed class UI3DGiftView : Graphic
{
    /// <summary>Far enough apart that no camera sees a stage but its own.</summary>
    private const float StageSpacing = 4000;

    private int _stageNumber;
    private RenderTarget? _renderTexture;
    private Material? _original;
    private Material? _material;

    /// <summary>Holds the camera and the model. It leaves the canvas, because cameras do not see what lies below one.</summary>
    public required Transform Stage { get; init; }

    public required Camera Camera { get; init; }

    public required Transform HolderTransform { get; init; }

    /// <summary>The holder's first child, unless another is given.</summary>
    public Transform? GiftObjectTransform { get => field ?? HolderTransform.Children.FirstOrDefault(); init; }

    public int TextureSize { get; init; } = 512;

    /// <summary>The height of what the camera sees.</summary>
    public float CameraSize { get; init; } = 512;

    /// <summary>The colour of the part that is not filled yet.</summary>
    public Color InactiveFillColor { get; init; } = Color.Black;

    /// <summary>The share of the picture's height at which the gift is full.</summary>
    public float TopBound { get; set => ChangeMaterial(ref field, value); } = 1;

    public float BottomBound { get; set => ChangeMaterial(ref field, value); }

    public float Progress { get; set => ChangeMaterial(ref field, Scalar.Clamp01(value)); } = 1;

    public Color OverlayColor { get; set => ChangeMaterial(ref field, value); } = Color.White;

    public float OverlayIntensity { get; set => ChangeMaterial(ref field, value); }

    public override Texture? Texture => _renderTexture;

    protected override void OnCreated()
    {
        var taken = Scenes.FindAll<UI3DGiftView>(includeInactive: true).ConvertAll(view => view._stageNumber);
        _stageNumber = Enumerable.Range(1, taken.Count + 1).First(number => !taken.Contains(number));
        Owner.Scene!.Add(Stage.Owner);
        (Stage.LocalPosition, Stage.LocalScale) = (new(0, -StageSpacing * _stageNumber, 0), Vector3.One);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Camera.Target = _renderTexture = RenderTarget.Rent(TextureSize, TextureSize, hasDepth: true, samples: 2);
        Camera.OrthographicSize = CameraSize / 2 * Camera.Transform.LocalScale.X;
        Camera.Owner.IsActive = true;
        InvalidateMaterial();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Camera.Owner.IsActive = false;
        Camera.Target = null;
        _renderTexture?.Return();
        _material?.DestroyNow();
        (_renderTexture, _material, _original) = (null, null, null);
    }

    protected override void OnDestroyed() => Stage.Owner.Destroy();

    protected override void BuildMesh(UiMesh mesh) => mesh.AddQuad(UiRect.Rect, UiMesh.WholeUv, Color);

    protected override Material PrepareMaterial(Material chosen)
    {
        if (_material is null || chosen != _original)
        {
            _material?.DestroyNow();
            (_original, _material) = (chosen, new(chosen));
        }

        _material.Set("_InactiveFillColor", InactiveFillColor);
        _material.Set("_FillProgress", float.Lerp(BottomBound, TopBound, Progress));
        _material.Set("_OverlayColor", OverlayColor);
        _material.Set("_OverlayIntensity", OverlayIntensity);
        return _material;
    }
}
