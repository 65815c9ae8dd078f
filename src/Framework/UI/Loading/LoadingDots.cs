/*
 * Remembers where the dots stand on creation, then gives each dot its own endless sequence
 * whenever the component is enabled. The sequences are tagged with the component, so a restart or
 * disabling can end them together.
 */
using Engine.UI;

namespace VeltoTools.UI;

/// <summary>A row of dots that jump one after another while the component is enabled.</summary>
public sealed class LoadingDots : Component
{
    private Vector3[] _basePositions = [];

    public required IReadOnlyList<Image> Dots { get; init; }

    public required LoadingDotsSettings Settings { get; init; }

    /// <summary>Puts every dot back in its place and starts the jumps afresh.</summary>
    public void Play()
    {
        // Running tweens must end first, or they would keep moving the dots after the reset.
        Tween.KillAll(this);
        for (var i = 0; i < _basePositions.Length; i++)
        {
            var dot = Dots[i].Transform;
            dot.LocalPosition = _basePositions[i];
            dot.LocalScale = Vector3.One;
            // Jump reads the dot's position, so this follows the reset. The first dot already lags
            // by one delay.
            Jump(dot, Settings.Delay * (i + 1));
        }
    }

    public void Show() => Owner.IsActive = true;

    public void Hide() => Owner.IsActive = false;

    protected override void OnCreated() => _basePositions = [.. Dots.Select(dot => dot.Transform.LocalPosition)];

    protected override void OnEnabled() => Play();

    protected override void OnDisabled() => Tween.KillAll(this);

    private void Jump(Transform dot, float lag)
    {
        // The lag's share of lag and jump together: 0.1 with a time of 1 gives about 0.09.
        var start = lag / (lag + Settings.Time);
        var top = dot.LocalPosition with { Y = Settings.JumpHeight };
        var squashed = new Vector3(1 + Settings.ScaleShift, 1 - Settings.ScaleShift, 1);
        Tween.Sequence()
            .Pause(Settings.Pause)
            .At(start, dot.TweenLocalPosition(top, Settings.Time).Eased(Settings.JumpCurve))
            .At(start, dot.TweenScale(squashed, Settings.Time).Eased(Settings.ScaleCurve))
            .Forever()
            .Tagged(this);
    }
}
