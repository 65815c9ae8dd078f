namespace VeltoTools.UI;

/// <summary>A button whose content shrinks while it is held, whatever the time scale.</summary>
public class ScalableVeltoButton : SinkingVeltoButton
{
    private Tween? _tween;

    public Vector2 PressScale { get; set; } = new(0.9f, 0.9f);

    public float PressDuration { get; set; } = 0.1f;

    /// <summary>What is scaled; the button itself unless something else was authored.</summary>
    public Transform ContentTransform { get => field ?? Transform; init; }

    protected override void ShowSunk(bool isSunk)
    {
        _tween?.Kill();
        if (ContentTransform.IsAlive)
            _tween = ContentTransform.TweenScale(isSunk ? new Vector3(PressScale, 1) : Vector3.One, PressDuration).Unscaled();
    }

    protected override void OnDestroyed()
    {
        _tween?.Kill();
        base.OnDestroyed();
    }
}
