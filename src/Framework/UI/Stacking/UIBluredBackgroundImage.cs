using Engine.Rendering;
using Engine.UI;

namespace VeltoTools.UI;

/// <summary>Takes a still picture of what the cameras show, blurs it, and shows it behind a popup.</summary>
public sealed class UIBluredBackgroundImage : Component
{
    private static readonly ShaderProperty Parameter = new("_Parameter");

    private Material? _uiMaterial;
    private Material? _blurMaterial;
    private RenderTarget? _renderTexture;

    public enum BlurType
    {
        StandardGauss,

        /// <summary>Fewer samples, for weak devices.</summary>
        SgxGauss,
    }

    /// <summary>How many times the camera's width and height are halved, from 0 to 2.</summary>
    public int Downsample { get; init; } = 1;

    public float BlurSize { get; init; } = 3;

    public int BlurIterations { get; init; } = 2;

    public BlurType Type { get; init; }

    /// <summary>Pass 0 copies; passes 1 and 2, or 3 and 4, each blur along one axis.</summary>
    public Shader BlurShader { get => field ??= Shader.Load("VeltoTools/UI/Blur"); init; }

    /// <summary>A shader to show the picture with instead of the standard one.</summary>
    public Shader? UiShader { get; init; }

    /// <summary>The image on the same object, unless another is given.</summary>
    public TextureImage OutputImage { get => field ??= Require<TextureImage>(); init; }

    [Transient]
    public Camera? Camera { get; set; }

    /// <summary>Drawn first, under what <see cref="Camera"/> shows.</summary>
    [Transient]
    public Camera? LevelCamera { get; set; }

    public void UpdateImage(Camera? mainCamera, Camera? additionalCamera = null)
    {
        (Camera, LevelCamera) = (mainCamera, additionalCamera);
        UpdateImage();
    }

    /// <summary>Takes a new picture inside this call. Without a main camera the old one stays.</summary>
    public void UpdateImage()
    {
        if (!Camera.Exists())
            return;

        // The last picture must not be in the next one.
        OutputImage.IsEnabled = false;
        var (width, height) = (Camera.PixelWidth >> Downsample, Camera.PixelHeight >> Downsample);
        var texture = GetRenderTexture(Math.Max(1, width), Math.Max(1, height));
        LevelCamera.IfAlive()?.RenderTo(texture);
        Camera.RenderTo(texture);
        Blur(texture, texture);

        OutputImage.Picture = texture;
        OutputImage.Material = UiShader == null ? null : _uiMaterial ??= new(UiShader);
        OutputImage.IsEnabled = true;
    }

    /// <summary>The texture of the picture, which is kept for as long as the size stays the same.</summary>
    public RenderTarget GetRenderTexture(int width, int height)
    {
        if (_renderTexture != null && (_renderTexture.Width, _renderTexture.Height) != (width, height))
            ReleaseRenderTexture();

        return _renderTexture ??= RenderTarget.Rent(width, height, hasDepth: true, samples: 2);
    }

    public void ReleaseRenderTexture()
    {
        _renderTexture?.Return();
        _renderTexture = null;
    }

    /// <summary>The source and the destination may be the same.</summary>
    public void Blur(RenderTarget source, RenderTarget destination)
    {
        var (blurred, halfway) = (RenderTarget.Rent(source.Width, source.Height), RenderTarget.Rent(source.Width, source.Height));
        var firstPass = Type == BlurType.StandardGauss ? 1 : 3;
        source.Filter = TextureFilter.Bilinear;
        RunPass(source, blurred, 0, BlurSize);
        for (var i = 0; i < BlurIterations; i++)
        {
            RunPass(blurred, halfway, firstPass, BlurSize + i);
            RunPass(halfway, blurred, firstPass + 1, BlurSize + i);
        }

        Drawing.Blit(blurred, destination);
        halfway.Return();
        blurred.Return();
    }

    protected override void OnDestroyed()
    {
        ReleaseRenderTexture();
        _uiMaterial?.DestroyNow();
        _blurMaterial?.DestroyNow();
    }

    private void RunPass(RenderTarget source, RenderTarget destination, int pass, float offset)
    {
        _blurMaterial ??= new(BlurShader);
        _blurMaterial.Set(Parameter, new Vector4(offset, -offset, 0, 0));
        Drawing.Blit(source, destination, _blurMaterial, pass);
    }
}
