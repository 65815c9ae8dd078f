using Engine.Navigation;
using Engine.Physics;
using Tolvo.Extensions;

namespace Tolvo;

/// <summary>Keeps its object's children where they are in the world while the object is moved, turned or scaled.</summary>
public sealed class ChildrenTransformFreezer : Component
{
    private int _poseVersion;
    private Vector3 _localPosition;
    private Vector3 _position;
    private Quaternion _rotation;
    private Vector3 _scale;

    /// <summary>Whether children that are switched off are held too.</summary>
    public bool AffectDisabled { get; init; }

    /// <summary>Whether the object's own colliders and obstacles stay behind when it moves.</summary>
    public bool KeepColliders { get; init; }

    /// <summary>Whether the children do follow a turn.</summary>
    public bool RotateButKeepGeometry { get; init; }

    protected override void OnCreated() => Record();

    protected override void OnUpdate()
    {
        // A scale of zero cannot be compensated; the change is made up for once the scale is back.
        if (Transform.PoseVersion == _poseVersion || Transform.LocalScale is { X: 0 } or { Y: 0 } or { Z: 0 })
            return;

        HoldChildren();
        if (KeepColliders)
            HoldColliders();
        Record();
    }

    private void HoldChildren()
    {
        var position = Transform.Position;
        var turnBack = _rotation * Quaternion.Inverse(Transform.Rotation);
        var growth = Transform.LocalScale / _scale;
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            var child = Transform.Children[i];
            if (!AffectDisabled && !child.Owner.IsActive)
                continue;

            if (!RotateButKeepGeometry)
                child.RotateAround(position, turnBack);
            child.LocalScale /= growth;
            child.LocalPosition /= growth;
            child.Position -= position - _position;
        }
    }

    private void HoldColliders()
    {
        var shift = Quaternion.Inverse(Transform.LocalRotation).Turn(Transform.LocalPosition - _localPosition);
        for (var i = 0; i < Owner.Components.Count; i++)
        {
            if (Owner.Components[i] is Solid solid)
                solid.Center -= shift;
            else if (Owner.Components[i] is NavigationBlocker blocker)
                blocker.Center -= shift;
        }
    }

    private void Record()
    {
        _poseVersion = Transform.PoseVersion;
        (_localPosition, _scale) = (Transform.LocalPosition, Transform.LocalScale);
        (_position, _rotation) = (Transform.Position, Transform.Rotation);
    }
}
