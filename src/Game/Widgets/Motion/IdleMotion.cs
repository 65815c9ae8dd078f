namespace Doreruvavi;

/// <summary>Keeps a decoration gently turning, rocking, swaying or breathing, whatever the time scale.</summary>
public sealed class IdleMotion : Component
{
    private float _elapsed;
    private Vector3 _shift;

    public float DegreesPerSecond { get; init; }

    /// <summary>How far it rocks to either side, in degrees.</summary>
    public float Rock { get; init; }

    /// <summary>How far it moves to either side of its place.</summary>
    public Vector2 Sway { get; init; }

    /// <summary>How much it grows and shrinks, as a share of its size.</summary>
    public float Breath { get; init; }

    /// <summary>The seconds of one rock, sway or breath.</summary>
    public float Period { get; init; } = 2;

    protected override void OnUpdate()
    {
        _elapsed += Clock.UnscaledDelta;
        var swing = MathF.Sin(_elapsed / Period * MathF.Tau);
        Transform.LocalRotation = Rotations.Euler(0, 0, _elapsed * DegreesPerSecond + swing * Rock);
        Transform.LocalScale = new(1 + swing * Breath);

        var shift = new Vector3(swing * Sway, 0);
        Transform.LocalPosition += shift - _shift;
        _shift = shift;
    }
}
