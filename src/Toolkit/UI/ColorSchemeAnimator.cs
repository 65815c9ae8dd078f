namespace Tolvo.UI;

/// <summary>Takes a <see cref="UI.ColorSchemeComponent"/> to another scheme by blending the colours.</summary>
public sealed class ColorSchemeAnimator : Component
{
    /// <summary>The painter on this object unless another was authored.</summary>
    public ColorSchemeComponent ColorSchemeComponent { get => field ??= Require<ColorSchemeComponent>(); init; }

    public Curve AnimationCurve { get; init; } = Curve.Straight;

    /// <summary>Switches at once without a duration or a present scheme, and not at all to one of another length.</summary>
    public void Animate(ColorScheme colorScheme, float duration)
    {
        if (duration <= 0 || ColorSchemeComponent.ColorScheme.IfAlive() is not { } current)
        {
            StopRoutines();
            ColorSchemeComponent.ColorScheme = colorScheme;
        }
        else if (current.Length == colorScheme.Length)
        {
            StopRoutines();
            ColorSchemeComponent.SetColorSchemeWithoutRefresh(colorScheme);
            StartRoutine(AnimateRoutine(colorScheme, duration));
        }
    }

    private IEnumerator<Resume> AnimateRoutine(ColorScheme targetScheme, float duration)
    {
        var painter = ColorSchemeComponent;
        var from = Enumerable.Range(0, Math.Min(targetScheme.Length, painter.Graphic.Length))
            .Select(painter.GetGraphicColor)
            .ToArray();
        for (var time = 0f; time < duration; time += Clock.Delta)
        {
            var amount = Scalar.Clamp01(AnimationCurve.ValueAt(time / duration));
            for (var i = 0; i < from.Length; i++)
                painter.SetGraphicsColor(i, Color.Mix(from[i], targetScheme[i], amount));

            yield return Resume.NextFrame;
        }

        painter.Refresh();
    }
}
