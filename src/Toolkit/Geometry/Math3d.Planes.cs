namespace Tolvo;

public static partial class Math3d
{
    /// <summary>The line in which two planes meet; false, with only its direction set, when they are nearly parallel.</summary>
    public static bool PlanePlaneIntersection(
        out Vector3 linePoint, out Vector3 lineVec,
        Vector3 plane1Normal, Vector3 plane1Position, Vector3 plane2Normal, Vector3 plane2Position)
    {
        const float nearlyParallel = 0.006f;
        linePoint = Vector3.Zero;
        lineVec = Vector3.Cross(plane1Normal, plane2Normal);
        var towardsLine = Vector3.Cross(plane2Normal, lineVec);
        var approach = Vector3.Dot(plane1Normal, towardsLine);
        if (MathF.Abs(approach) <= nearlyParallel)
            return false;

        linePoint = plane2Position + towardsLine * (Vector3.Dot(plane1Normal, plane1Position - plane2Position) / approach);
        return true;
    }

    /// <summary>The line in which two planes meet, given by a point near <paramref name="pos"/>.</summary>
    public static bool PlanePlaneIntersection(out Vector3 linePoint, out Vector3 lineVec, Plane planeA, Plane planeB, Vector3 pos)
    {
        return PlanePlaneIntersection(out linePoint, out lineVec, planeA.Normal, FootOn(planeA), planeB.Normal, FootOn(planeB));

        Vector3 FootOn(Plane plane) => pos - plane.Normal * Plane.DotCoordinate(plane, pos);
    }

    /// <summary>Where a line whose direction has length 1 meets a plane; false when they are parallel.</summary>
    public static bool LinePlaneIntersection(
        out Vector3 intersection, Vector3 linePoint, Vector3 lineVec, Vector3 planeNormal, Vector3 planePoint)
    {
        var approach = Vector3.Dot(lineVec, planeNormal);
        var isCrossing = MathF.Abs(approach) > float.Epsilon;
        intersection = isCrossing
            ? linePoint + SetVectorLength(lineVec, Vector3.Dot(planePoint - linePoint, planeNormal) / approach)
            : Vector3.Zero;
        return isCrossing;
    }

    /// <summary>The foot of a point on a plane.</summary>
    public static Vector3 ProjectPointOnPlane(Vector3 planeNormal, Vector3 planePoint, Vector3 point) =>
        point + SetVectorLength(planeNormal, -SignedDistancePlanePoint(planeNormal, planePoint, point));

    /// <summary>The part of a vector that lies in a plane whose normal has length 1.</summary>
    public static Vector3 ProjectVectorOnPlane(Vector3 planeNormal, Vector3 vector) =>
        vector - planeNormal * Vector3.Dot(planeNormal, vector);

    /// <summary>The distance of a point from a plane, negative behind it.</summary>
    public static float SignedDistancePlanePoint(Vector3 planeNormal, Vector3 planePoint, Vector3 point) =>
        Vector3.Dot(planeNormal, point - planePoint);

    /// <summary>The angle between a vector and a plane; the vector and the normal must have length 1.</summary>
    public static float AngleVectorPlane(Vector3 vector, Vector3 normal) =>
        MathF.PI / 2 - MathF.Acos(Vector3.Dot(vector, normal));

    /// <summary>The plane of a triangle, given by its normal and the triangle's centroid.</summary>
    public static void PlaneFrom3Points(
        out Vector3 planeNormal, out Vector3 planePoint, Vector3 pointA, Vector3 pointB, Vector3 pointC)
    {
        var (middleAb, middleAc) = ((pointA + pointB) / 2, (pointA + pointC) / 2);
        planeNormal = Vector3.Cross(pointB - pointA, pointC - pointA).Direction;
        ClosestPointOnLine(out planePoint, middleAb, pointC - middleAb, middleAc, pointB - middleAc);
    }

    /// <summary>The rotation from one unit normal to another; all zeros when they are opposite.</summary>
    public static Quaternion RotationBetweenTwoPlanes(Vector3 aNormal, Vector3 bNormal)
    {
        var halfway = (aNormal + bNormal).Direction;
        return new Quaternion(Vector3.Cross(halfway, bNormal), Vector3.Dot(halfway, bNormal));
    }
}
