namespace Engine.Physics;

/// <summary>Pins a point of its object's <see cref="RigidBody"/> to a point of another, about which both turn freely.</summary>
public sealed class BallJoint : Component
{
    public required RigidBody Partner { get; init; }

    /// <summary>The pin in this object's space.</summary>
    public Vector3 Anchor { get; set; }

    /// <summary>The pin in the partner's space.</summary>
    public Vector3 PartnerAnchor { get; set; }

    /// <summary>Whether <see cref="PartnerAnchor"/> is taken from how the two stand whenever the joint is enabled.</summary>
    public bool FindsPartnerAnchor { get; set; } = true;

    internal void Hold()
    {
        if (Get<RigidBody>() is not { IsRunning: true } body || Partner is not { IsRunning: true })
            return;

        var here = body.State.PointAt(Anchor);
        var there = Partner.State.PointAt(PartnerAnchor);
        BodyState.Shift(body.State, here, Partner.State, there, there - here);
    }

    protected override void OnEnabled()
    {
        if (FindsPartnerAnchor)
            PartnerAnchor = Partner.Transform.PointToLocal(Transform.PointToWorld(Anchor));

        Simulation.Current.Joints.Add(this);
    }

    protected override void OnDisabled() => Simulation.Current.Joints.Remove(this);
}
