namespace Engine;

/// <summary>Advances the running tweens once a frame, in the order of their creation.</summary>
internal sealed class TweenPlayer() : EngineSystem(FramePhase.Tweens)
{
    // Entries leave only after a frame's pass, so callbacks may create and kill tweens freely.
    private readonly List<Tween> _tweens = [];

    public static TweenPlayer Current => Runtime.Current.Get<TweenPlayer>();

    public int LiveCount => _tweens.Count(IsDriven);

    public void Add(Tween tween) => _tweens.Add(tween);

    public bool Has(object? key)
    {
        foreach (var tween in _tweens)
        {
            if (Matches(tween, key))
                return true;
        }

        return false;
    }

    public void ForEach(object? key, Action<Tween> action)
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (Matches(_tweens[i], key))
                action(_tweens[i]);
        }
    }

    protected internal override void RunPhase()
    {
        // A tween that a callback creates starts with the next frame.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            if (IsDriven(tween))
                tween.Advance(tween.IsUnscaled ? Clock.UnscaledDelta : Clock.Delta);
        }

        _tweens.RemoveAll(static tween => !IsDriven(tween));
    }

    private static bool IsDriven(Tween tween) => tween is { IsActive: true, IsStep: false };

    private static bool Matches(Tween tween, object? key) =>
        key != null && IsDriven(tween) && (key.Equals(tween.Tag) || key.Equals(tween.Target));
}
