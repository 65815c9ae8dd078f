using Engine.Rendering;
using Engine.UI;

namespace VeltoTools.UI;

/// <summary>A full-screen image that fades in and out, whatever the time scale, to hide a change of scene.</summary>
public class UIShadow : Component
{
    /// <summary>The material's float that says how much is covered, from 0 to 1.</summary>
    public const string Fade = "_Fade";

    /// <summary>The shader that the image is given unless it was authored with a material.</summary>
    public const string ShaderName = "Interface/TransitShadow";

    private const float HideDuration = 0.55f;

    private Material? _material;

    public float FadeDuration { get; init; } = 0.5f;

    /// <summary>Author it disabled: it is enabled only from the start of a fade until the end of a hide.</summary>
    public required Image Shadow { get; init; }

    public CanvasGroup? CanvasGroup { get; init; }

    /// <summary>How much of the screen is covered, from 0 to 1.</summary>
    public float Coverage { get; private set; }

    public void Show(Action? callback, float preDelay = 0, float postDelay = 0.2f) =>
        Tween.Sequence()
            .Pause(preDelay)
            .Call(() => StartFrom(0))
            .Add(Tween.To(() => 0, Cover, 1f, FadeDuration).Eased(Ease.OutSine))
            .Pause(postDelay)
            .Call(() => callback?.Invoke())
            .Unscaled();

    public void Hide(Action? callback, float preDelay = 0, float postDelay = 0)
    {
        StartFrom(1);
        Tween.Sequence()
            .Pause(preDelay)
            .Add(Tween.To(() => 1, Cover, 0f, HideDuration).Eased(Ease.InSine))
            .Pause(postDelay)
            .Call(() =>
            {
                Shadow.IsEnabled = false;
                callback?.Invoke();
            })
            .Unscaled();
    }

    /// <summary>Lets the shadow be seen or not, without touching its fades.</summary>
    public void Enable(bool enable) => CanvasGroup?.Alpha = enable ? 1 : 0;

    // A copy, so that fading never changes a shared material.
    protected override void OnCreated() =>
        Shadow.Material = _material = Shadow.Material is { } authored ? new(authored) : new(Shader.Load(ShaderName));

    private void StartFrom(float coverage)
    {
        Cover(coverage);
        Shadow.IsEnabled = true;
    }

    private void Cover(float coverage)
    {
        Coverage = coverage;
        _material?.Set(Fade, coverage);
    }
}
