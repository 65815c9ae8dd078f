namespace Engine;

/// <summary>Reads a start value once and then shows it together with the eased progress.</summary>
internal sealed class ValueTween<T>(float duration, Func<T> readStart, Action<T, float> show) : Tween(duration)
{
    private T _start = default!;

    private protected override void Begin() => _start = readStart();

    private protected override void Show(float fraction) => show(_start, ApplyEase(fraction));
}
