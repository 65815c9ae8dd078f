namespace VeltoTools.UI;

/// <summary>Spins its object in steps, whatever the time scale.</summary>
public sealed class DiscreteRotator : Component
{
    private float _time;
    private float _phase;

    /// <summary>Degrees per second.</summary>
    public float AngularSpeed { get; init; } = 60;

    /// <summary>Degrees per step; never 0.</summary>
    public float DiscreteAngle { get; init; } = 10;

    protected override void OnEnabled()
    {
        _time = 0;
        _phase = Transform.LocalAngles.Z;
    }

    protected override void OnUpdate()
    {
        if (AngularSpeed == 0)
            return;

        _time %= 360 / AngularSpeed;
        var steps = MathF.Floor(AngularSpeed * _time / MathF.Abs(DiscreteAngle));
        Transform.LocalAngles = new Vector3(0, 0, _phase + DiscreteAngle * steps);
        _time += Clock.UnscaledDelta;
    }
}
