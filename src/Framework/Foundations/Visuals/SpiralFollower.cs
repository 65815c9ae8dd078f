using Tolvo.Extensions;

namespace VeltoTools;

/// <summary>Circles a target on a wandering spiral while bobbing up and down, trailing behind the ideal point.</summary>
public sealed class SpiralFollower : Component
{
    private const float Pi2 = MathF.Tau;

    private Vector3 _position;
    private float _currentRad;
    private float _currentRadius;
    private float _currentHeight;
    private int _direction;

    public Transform? Target { get; set; }

    public float TimeScale { get; set; } = 1;

    public float Radius { get; init; } = 1;

    /// <summary>Radians per second.</summary>
    public float CirclingSpeed { get; init; } = 1;

    /// <summary>Passes through <see cref="RadiusCurve"/> per second.</summary>
    public float RadiusCurvingSpeed { get; init; } = 1;

    /// <summary>The factor of <see cref="Radius"/>.</summary>
    public Curve RadiusCurve { get; init; } = new(new(0, 1), new(1, 1));

    /// <summary>The heights above the target at which <see cref="HeightCurve"/> is 0 and 1.</summary>
    public Vector2 Height { get; init; } = new(0, 1);

    public float HeightSpeed { get; init; } = 1;

    /// <summary>Read forwards and backwards in turn.</summary>
    public Curve HeightCurve { get; init; } = Curve.Smooth;

    /// <summary>The share of the way to the ideal point that is covered in each frame, however long that is.</summary>
    public float FollowingEase { get; init; } = 0.01f;

    protected override void OnStarted()
    {
        _currentRad = Chance.Value * Pi2;
        _currentRadius = Chance.Value;
        _currentHeight = Chance.Value;
        _direction = Tolvo.Random.FlipCoin() ? 1 : -1;
        _position = Transform.Position;
    }

    protected override void OnUpdate()
    {
        if (!Target.Exists())
            return;

        Advance(Clock.Delta * TimeScale);
        var radius = Radius * RadiusCurve.ValueAt(_currentRadius);
        var height = HeightCurve.ValueAt(_currentHeight).Map(0, 1, Height.X, Height.Y);
        var ideal = Target.Position + new Vector3(radius * MathF.Sin(_currentRad), height, radius * MathF.Cos(_currentRad));
        Transform.Rotation = Rotations.Facing((_position - ideal).Direction);
        Transform.Position = _position = Vector3.Lerp(_position, ideal, Scalar.Clamp01(FollowingEase));
    }

    private void Advance(float seconds)
    {
        _currentRad = (_currentRad + CirclingSpeed * seconds) % Pi2;
        _currentRadius = (_currentRadius + RadiusCurvingSpeed * seconds) % 1;
        _currentHeight += seconds * HeightSpeed * _direction;
        if (_direction > 0 && _currentHeight > 1)
            (_direction, _currentHeight) = (-1, 1);
        else if (_direction < 0 && _currentHeight < 0)
            (_direction, _currentHeight) = (1, 0);
    }
}
