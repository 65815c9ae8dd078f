namespace Engine;

/// <summary>Takes time and changes nothing.</summary>
internal sealed class IdleTween(float duration) : Tween(duration)
{
    private protected override void Show(float fraction)
    {
    }
}
