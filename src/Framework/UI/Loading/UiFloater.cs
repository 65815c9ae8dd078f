/*
 * Runs two endless chains of tweens, one per axis, each starting its next tween when the last
 * ends. The x chain picks the shared target point, and the y chain starts a fifth of the time
 * later and heads for the same point.
 */
using Tolvo.Extensions;

namespace VeltoTools.UI;

/// <summary>Drifts its object between random points of a circle around the local origin, y trailing x.</summary>
public sealed class UiFloater : Component
{
    private const float VerticalLag = 0.2f;

    private Routine? _delayed;
    private Vector2 _point;

    public float Radius { get; init; } = 7;

    /// <summary>Seconds from one point to the next.</summary>
    public float Time { get; init; } = 2;

    protected override void OnEnabled()
    {
        DriftX();
        _delayed = this.Delayed(DriftY, Time * VerticalLag);
    }

    protected override void OnDisabled()
    {
        Tween.KillAll(Transform);
        // A y chain still waiting to start is no tween yet, so killing the tweens would not stop
        // it.
        _delayed?.Stop();
        _delayed = null;
    }

    private void DriftX()
    {
        var (sin, cos) = MathF.SinCos(Chance.Between(0, MathF.Tau));
        _point = new Vector2(cos, sin) * Radius;
        Drift(axis: 0, DriftX);
    }

    private void DriftY()
    {
        _delayed = null;
        Drift(axis: 1, DriftY);
    }

    private void Drift(int axis, Action again) =>
        Tween.To(() => Transform.LocalPosition[axis], value => Place(axis, value), _point[axis], Time)
            .Eased(Ease.InOutSine)
            .BoundTo(Transform)
            .Then(again);

    /// <summary>
    /// Rewrites one axis only, so the two tweens do not undo each other.
    /// </summary>
    private void Place(int axis, float value) => Transform.LocalPosition = Transform.LocalPosition.WithElement(axis, value);
}
