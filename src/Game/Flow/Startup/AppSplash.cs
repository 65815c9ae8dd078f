using Kelvor.ApplicationHost;
using VeltoTools.UI;

namespace Doreruvavi;

/// <summary>The start-up splash. Its bar follows the host's steps at first, and then the game manager's milestones.</summary>
public sealed class AppSplash : DefaultAppSplash, IBootstrapProgressMonitor
{
    /// <summary>The share of the bar that the host's steps fill.</summary>
    private const float BootstrapMaxProgress = 0.3f;

    /// <summary>How much the bar creeps in a second.</summary>
    private const float ProgressAnimationSpeed = 0.01f;

    private float _progress;
    private Tween? _tween;

    /// <summary>The first splash that was created, until it is destroyed.</summary>
    public static AppSplash? Current { get; private set; }

    public required AppSplashProgressBar ProgressView { get; init; }

    public void SetProgress(float progress)
    {
        _tween?.Kill();
        ShowProgress(progress);
    }

    /// <summary>Lets the bar creep forwards while something of unknown length goes on.</summary>
    public void AnimateProgressTo(float target)
    {
        _tween?.Kill();
        target = Scalar.Clamp01(target);
        if (_progress >= target)
            return;

        _tween = Tween.To(() => _progress, ShowProgress, target, (target - _progress) / ProgressAnimationSpeed)
            .Eased(Ease.Linear).Unscaled().Tagged(ProgressView);
    }

    public void StepRunning(IBootstrapProgressContext context)
    {
    }

    public void StepCompleted(IBootstrapProgressContext context)
    {
        var progress = BootstrapMaxProgress * context.CompletedSteps / context.TotalSteps;
        if (_progress < progress)
            SetProgress(progress);
    }

    protected override void OnCreated()
    {
        Current ??= this;
        base.OnCreated();
    }

    protected override void OnDestroyed()
    {
        if (Current == this)
            Current = null;

        _tween?.Kill();

        // The host keeps its splash for the whole run, and would keep the picture with it.
        BackgroundSprite?.Texture.Destroy();
        BackgroundSprite?.Destroy();
        base.OnDestroyed();
    }

    private void ShowProgress(float progress) => ProgressView.SetProgress(_progress = Scalar.Clamp01(progress));
}
