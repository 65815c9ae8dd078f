namespace Engine.Physics;

/// <summary>A solid as it stands on its body for the length of a frame.</summary>
internal readonly struct Obstacle
{
    private readonly Solid _solid;
    private readonly BodyState _body;
    private readonly Vector3 _offset;
    private readonly Quaternion _rotation;
    private readonly float _scale;

    public Obstacle(Solid solid)
    {
        (_solid, _scale) = (solid, solid.Scale);
        (_offset, _rotation) = (solid.Transform.PointToWorld(solid.Center), solid.Transform.Rotation);
        (_body, Space) = (BodyState.Fixed, SpaceOf(solid));
        if (solid.Body is not { IsRunning: true } body)
            return;

        var toBody = Quaternion.Conjugate(body.Transform.Rotation);
        (_offset, _rotation) = (toBody.Turn(_offset - body.Transform.Position), toBody * _rotation);
        (_body, Figure) = (body.State, FigureOf(body));
    }

    /// <summary>The topmost body of the solid's tree. The limbs of one figure pass through each other.</summary>
    public RigidBody? Figure { get; }

    /// <summary>The scene that keeps the solid to itself; none in the space that all other scenes share.</summary>
    public Scene? Space { get; }

    public static Scene? SpaceOf(Component part) => part.Owner.Scene is { Physics: ScenePhysics.OwnSpatial } own ? own : null;

    public static RigidBody FigureOf(RigidBody body) =>
        body.Transform.Parent?.Owner.FindAbove<RigidBody>() is { } outer ? FigureOf(outer) : body;

    /// <summary>Gives the solid's feelers to its body.</summary>
    public void Arm(List<Feeler> scratch)
    {
        if (Figure == null)
            return;

        scratch.Clear();
        _solid.AddFeelers(scratch);
        foreach (var ball in scratch)
            _body.Feelers.Add((new(_offset + _rotation.Turn(ball.Center * _scale), ball.Radius * _scale), _solid));
    }

    /// <summary>Pushes a feeler of another body out of the solid, and holds back its sliding.</summary>
    public void Repel(BodyState other, Feeler ball, Surface? surface)
    {
        var center = other.ToWorld(ball.Center);
        var (distance, outward) = _solid.Probe(Quaternion.Conjugate(_rotation).Turn(_body.ToOffset(center) - _offset) / _scale);
        var depth = ball.Radius - distance * _scale;
        if (!(depth > 0))
            return;

        var normal = _body.TurnToWorld(_rotation.Turn(outward));
        var contact = center - normal * ball.Radius;
        BodyState.Shift(other, contact, _body, contact, normal * depth);

        var slide = other.TravelOf(contact) - _body.TravelOf(contact);
        slide -= normal * Vector3.Dot(slide, normal);
        var grip = depth * ((surface ?? Surface.Default).Friction + (_solid.Surface ?? Surface.Default).Friction) / 2;
        BodyState.Shift(other, contact, _body, contact, -slide.Direction * MathF.Min(slide.Length(), grip));
    }
}
