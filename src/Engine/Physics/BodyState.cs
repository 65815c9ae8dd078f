namespace Engine.Physics;

/// <summary>
/// A body as the simulation moves it: a centre of mass and a rotation in the world, equally hard to turn about any axis.
/// </summary>
internal sealed class BodyState
{
    /// <summary>Radians per second; small steps cannot follow a faster spin.</summary>
    private const float FastestSpin = 12;

    private const float SmallestReach = 0.05f;

    private Vector3 _scale = Vector3.One;
    private Vector3 _localCenter;
    private Vector3 _center;
    private Vector3 _centerBefore;
    private Quaternion _rotation = Quaternion.Identity;
    private Quaternion _rotationBefore = Quaternion.Identity;
    private float _lightness;
    private float _agility;

    /// <summary>Stands for everything that has no body.</summary>
    public static BodyState Fixed { get; } = new();

    public Vector3 Velocity { get; set; }

    public Vector3 Spin { get; set; }

    public Vector3 Impulse { get; set; }

    public Vector3 TwistImpulse { get; set; }

    /// <summary>The body's feelers, from its origin along its axes, in world units.</summary>
    public List<(Feeler Ball, Solid Solid)> Feelers { get; } = [];

    public bool Moves => _lightness > 0;

    /// <summary>
    /// Moves a point of one body by <paramref name="shift"/> relative to a point of another; the lighter gives way more.
    /// </summary>
    public static void Shift(BodyState a, Vector3 onA, BodyState b, Vector3 onB, Vector3 shift)
    {
        var direction = shift.Direction;
        var give = a.Give(onA, direction) + b.Give(onB, direction);
        if (give <= 0)
            return;

        a.Nudge(onA, shift / give);
        b.Nudge(onB, -shift / give);
    }

    /// <summary>Takes the pose from the object, and the mass from the feelers.</summary>
    public void Read(RigidBody body)
    {
        var (center, spread) = (Vector3.Zero, 0f);
        foreach (var (ball, _) in Feelers)
            center += ball.Center / Feelers.Count;

        foreach (var (ball, _) in Feelers)
            spread += (Vector3.DistanceSquared(ball.Center, center) + ball.Radius * ball.Radius) / Feelers.Count;

        (_localCenter, _scale, _rotation) = (center, body.Transform.WorldScale, body.Transform.Rotation);
        _center = body.Transform.Position + _rotation.Turn(center);
        (_centerBefore, _rotationBefore) = (_center, _rotation);
        _lightness = body.IsKinematic || body.Mass <= 0 ? 0 : 1 / body.Mass;
        _agility = _lightness / (0.4f * MathF.Max(spread, SmallestReach * SmallestReach));

        Velocity += Impulse * _lightness;
        Spin += TwistImpulse * _agility;
        body.DropForces();
    }

    public void Write(Transform transform) => (transform.Position, transform.Rotation) = (ToWorld(Vector3.Zero), _rotation);

    /// <summary>Where a point of the object's own space is now.</summary>
    public Vector3 PointAt(Vector3 local) => ToWorld(local * _scale);

    /// <summary>Where an offset from the origin along the body's axes is now.</summary>
    public Vector3 ToWorld(Vector3 offset) => _center + _rotation.Turn(offset - _localCenter);

    public Vector3 ToOffset(Vector3 world) => Quaternion.Conjugate(_rotation).Turn(world - _center) + _localCenter;

    public Vector3 TurnToWorld(Vector3 direction) => _rotation.Turn(direction);

    /// <summary>How far a point of the body has come in this step.</summary>
    public Vector3 TravelOf(Vector3 point) => point - _centerBefore - _rotationBefore.Turn(ToOffset(point) - _localCenter);

    /// <summary>Flies freely for a step; joints and contacts then correct where the body got to.</summary>
    public void Fly(Vector3 gravity, float spinDrag, float seconds)
    {
        (_centerBefore, _rotationBefore) = (_center, _rotation);
        Velocity += gravity * seconds;
        Spin = Spin.Direction * MathF.Min(Spin.Length(), FastestSpin) / (1 + spinDrag * seconds);
        _center += Velocity * seconds;
        Rotate(Spin * seconds);
    }

    /// <summary>Takes the speeds from the way that the body really went.</summary>
    public void Land(float seconds)
    {
        var turn = _rotation * Quaternion.Conjugate(_rotationBefore);
        Velocity = (_center - _centerBefore) / seconds;
        Spin = new Vector3(turn.X, turn.Y, turn.Z) * MathF.CopySign(2 / seconds, turn.W);
    }

    private float Give(Vector3 point, Vector3 direction) =>
        _lightness + _agility * Vector3.Cross(point - _center, direction).LengthSquared();

    private void Nudge(Vector3 point, Vector3 push)
    {
        if (!Moves)
            return;

        Rotate(Vector3.Cross(point - _center, push) * _agility);
        _center += push * _lightness;
    }

    private void Rotate(Vector3 by) => _rotation = Quaternion.Normalize(new Quaternion(by / 2, 1) * _rotation);
}
