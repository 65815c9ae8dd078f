namespace Tolvo;

public static partial class Math3d
{
    private static Transform? _tempChild;
    private static Transform? _tempParent;

    /// <summary>Creates the two objects that <see cref="TransformWithParent"/> works with. They outlive every scene.</summary>
    public static void Init()
    {
        var child = new SceneObject("Math3d_TempChild");
        var parent = new SceneObject("Math3d_TempParent") { child };
        parent.OutliveScenes();
        (_tempChild, _tempParent) = (child.Transform, parent.Transform);
    }

    /// <summary>Where a child ends up when its parent moves from a start pose to a new one. Needs <see cref="Init"/>.</summary>
    public static void TransformWithParent(
        out Quaternion childRotation, out Vector3 childPosition, Quaternion parentRotation, Vector3 parentPosition,
        Quaternion startParentRotation, Vector3 startParentPosition, Quaternion startChildRotation, Vector3 startChildPosition)
    {
        if (_tempParent is not { IsAlive: true } parent || _tempChild is not { IsAlive: true } child)
            throw new InvalidOperationException("Math3d.Init must be called before Math3d.TransformWithParent.");

        (parent.Rotation, parent.Position) = (startParentRotation, startParentPosition);
        (child.Rotation, child.Position) = (startChildRotation, startChildPosition);
        (parent.Rotation, parent.Position) = (parentRotation, parentPosition);
        (childRotation, childPosition) = (child.Rotation, child.Position);
    }

    /// <summary>Turns an object so that forward and up axes of the caller's choice follow a vector and a normal.</summary>
    public static void LookRotationExtended(
        ref SceneObject target, Vector3 alignWithVector, Vector3 alignWithNormal, Vector3 customForward, Vector3 customUp) =>
        target.Transform.Rotation =
            Rotations.Facing(alignWithVector, alignWithNormal) * Quaternion.Inverse(Rotations.Facing(customForward, customUp));

    /// <summary>Turns and moves an object so that one of its triangles, given in local space, lies on a surface.</summary>
    public static void PreciseAlign(
        ref SceneObject target, Vector3 alignWithVector, Vector3 alignWithNormal, Vector3 alignWithPosition,
        Vector3 triangleForward, Vector3 triangleNormal, Vector3 trianglePosition)
    {
        LookRotationExtended(ref target, alignWithVector, alignWithNormal, triangleForward, triangleNormal);
        target.Transform.Position += alignWithPosition - target.Transform.PointToWorld(trianglePosition);
    }

    /// <summary>Places an object and points it along a direction.</summary>
    public static void VectorsToTransform(
        ref SceneObject target, Vector3 positionVector, Vector3 directionVector, Vector3 normalVector)
    {
        target.Transform.Position = positionVector;
        target.Transform.Rotation = Rotations.Facing(directionVector, normalVector);
    }
}
