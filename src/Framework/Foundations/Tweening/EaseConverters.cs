namespace VeltoTools;

/// <summary>Converts between the framework's ease set and the engine's.</summary>
public static class EaseConverters
{
    // The two sets name their curves alike, but for this prefix.
    private const string Prefix = "Ease";

    /// <summary>The engine's ease of the same curve; unset when it has none.</summary>
    public static Ease ToTweenEasing(this EasingFunction.Ease ease) =>
        Enum.TryParse<Ease>(Enum.GetName(ease)?.Replace(Prefix, "", StringComparison.Ordinal), out var same) ? same : Ease.Unset;

    /// <summary>The framework's ease of the same curve; a flash gives the curve of its sweeps, and the rest linear.</summary>
    public static EasingFunction.Ease ToEasingFunction(this Ease ease) => ease switch
    {
        >= Ease.InSine and <= Ease.InOutBounce => Enum.Parse<EasingFunction.Ease>(Prefix + ease),
        Ease.InFlash => EasingFunction.Ease.EaseInSine,
        Ease.OutFlash => EasingFunction.Ease.EaseOutSine,
        Ease.InOutFlash => EasingFunction.Ease.EaseInOutSine,
        _ => EasingFunction.Ease.Linear,
    };
}
