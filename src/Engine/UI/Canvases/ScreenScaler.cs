namespace Engine.UI;

/// <summary>Scales a root canvas so that what was laid out for a reference screen suits the real one.</summary>
public sealed class ScreenScaler : Component
{
    public Vector2 ReferenceSize { get; set; } = new(1080, 1920);

    /// <summary>The axis that keeps its reference length. Without one, the canvas is never smaller than the reference.</summary>
    public Axis? FixedAxis { get; set; }

    internal float FactorFor(Vector2 screenSize)
    {
        var factors = screenSize / ReferenceSize;
        return FixedAxis is { } axis ? factors.Along(axis) : MathF.Min(factors.X, factors.Y);
    }
}
