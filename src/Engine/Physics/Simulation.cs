/*
 * Gathers the scene into obstacles and body states, steps those states, and writes the poses back
 * to the transforms at the end. Between Gather and Write the transforms of moving bodies stay as
 * they were, and the truth lies in each BodyState. Bodies, solids and joints enter and leave the
 * public lists as they are enabled and disabled.
 */
namespace Engine.Physics;

/// <summary>
/// Moves the rigid bodies on game time, in many small steps that each correct positions. Every feeler is tried against every
/// solid, which suits a few figures and no more.
/// </summary>
internal sealed class Simulation() : EngineSystem(FramePhase.Physics)
{
    private const float LongestStep = 1f / 300;

    private static readonly Vector3 Gravity = new(0, -9.81f, 0);

    private readonly List<Obstacle> _obstacles = [];
    private readonly List<Feeler> _scratch = [];
    private readonly List<(RigidBody Body, RigidBody Figure, int Depth)> _moving = [];

    public static Simulation Current => Runtime.Current.Get<Simulation>();

    public List<RigidBody> Bodies { get; } = [];

    public List<Solid> Solids { get; } = [];

    public List<BallJoint> Joints { get; } = [];

    protected internal override void RunPhase()
    {
        // Pushes made meanwhile stay pending, since only Gather consumes them.
        if (Clock.Delta <= 0 || Bodies.Count == 0)
            return;

        Gather();
        // A frame of 0.016 seconds gives 4.8, so 5 equal steps of 0.0032.
        var steps = (int)MathF.Ceiling(Clock.Delta / LongestStep);
        for (var i = 0; i < steps; i++)
            Step(Clock.Delta / steps);

        // Parents first, since moving one carries its children along.
        _moving.Sort(static (a, b) => a.Depth - b.Depth);
        foreach (var (body, _, _) in _moving)
            body.State.Write(body.Transform);
    }

    private static int DepthOf(Transform transform) => transform.Parent == null ? 0 : DepthOf(transform.Parent) + 1;

    /// <summary>
    /// The order matters: old feelers go, solids hand out new ones, and only then can Read work out
    /// centre and spread from them.
    /// </summary>
    private void Gather()
    {
        _obstacles.Clear();
        _moving.Clear();
        foreach (var body in Bodies)
            body.State.Feelers.Clear();

        foreach (var solid in Solids)
        {
            solid.FindBody();
            _obstacles.Add(new(solid));
            _obstacles[^1].Arm(_scratch);
        }

        foreach (var body in Bodies)
        {
            // Bodies that do not move are read too, since joints and obstacles use their state.
            body.State.Read(body);
            if (body.State.Moves)
                _moving.Add((body, Obstacle.FigureOf(body), DepthOf(body.Transform)));
        }
    }

    /// <summary>
    /// Joints and contacts shift positions only; Land then derives the speeds from the distance
    /// covered, so it has to come last.
    /// </summary>
    private void Step(float seconds)
    {
        foreach (var (body, _, _) in _moving)
            body.State.Fly(Gravity, body.SpinDrag, seconds);

        foreach (var joint in Joints)
            joint.Hold();

        foreach (var (body, figure, _) in _moving)
            Collide(body.State, figure);

        foreach (var (body, _, _) in _moving)
            body.State.Land(seconds);
    }

    private void Collide(BodyState body, RigidBody figure)
    {
        var space = Obstacle.SpaceOf(figure);
        foreach (var obstacle in _obstacles)
        {
            // Fixed solids have no figure and so are never skipped as the body's own.
            if (obstacle.Figure == figure || obstacle.Space != space)
                continue;

            foreach (var (ball, solid) in body.Feelers)
                obstacle.Repel(body, ball, solid.Surface);
        }
    }
}
