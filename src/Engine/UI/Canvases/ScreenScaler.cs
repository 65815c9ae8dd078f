namespace Engine.UI;

/// <summary>Scales a root canvas so that all of a reference screen fits on the real one.</summary>
public sealed class ScreenScaler : Component
{
    public Vector2 ReferenceSize { get; set; } = new(1080, 1920);

    internal float FactorFor(Vector2 screenSize)
    {
        var factors = screenSize / ReferenceSize;
        return MathF.Min(factors.X, factors.Y);
    }
}
