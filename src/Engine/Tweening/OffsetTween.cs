namespace Engine;

/// <summary>Visits offsets from its start value one after another; shakes and punches are made of it.</summary>
internal sealed class OffsetTween(Func<Vector3> get, Action<Vector3> set, TweenLeg[] legs) : Tween(legs.Sum(leg => leg.Duration))
{
    private Vector3 _start;

    private protected override void Begin() => _start = get();

    private protected override void Show(float fraction)
    {
        var time = fraction * Duration;
        var offset = Vector3.Zero;
        foreach (var leg in legs)
        {
            if (time < leg.Duration && fraction < 1)
            {
                offset = Vector3.Lerp(offset, leg.Offset, ApplyEase(time / leg.Duration));
                break;
            }

            time -= leg.Duration;
            offset = leg.Offset;
        }

        set(_start + offset);
    }
}
