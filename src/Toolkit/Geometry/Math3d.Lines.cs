using Tolvo.Extensions;

namespace Tolvo;

/// <summary>Geometry of lines, planes, splines and rotations. Angles are in radians unless a member says otherwise.</summary>
public static partial class Math3d
{
    private const int OnSegment = 0;
    private const int BeforeSegment = 1;
    private const int BeyondSegment = 2;

    /// <summary>Where two lines cross; false when they are parallel or not in one plane.</summary>
    public static bool LineLineIntersection(
        out Vector3 intersection, Vector3 linePoint1, Vector3 lineVec1, Vector3 linePoint2, Vector3 lineVec2)
    {
        const float tolerance = 0.0001f;
        var between = linePoint2 - linePoint1;
        var normal = Vector3.Cross(lineVec1, lineVec2);
        var isCrossing = MathF.Abs(Vector3.Dot(between, normal)) < tolerance && normal.LengthSquared() > tolerance;
        intersection = isCrossing
            ? linePoint1 + lineVec1 * (Vector3.Dot(Vector3.Cross(between, lineVec2), normal) / normal.LengthSquared())
            : Vector3.Zero;
        return isCrossing;
    }

    /// <summary>The point of each line that is nearest to the other; false when they are parallel.</summary>
    public static bool ClosestPointsOnTwoLines(
        out Vector3 closestPointLine1, out Vector3 closestPointLine2,
        Vector3 linePoint1, Vector3 lineVec1, Vector3 linePoint2, Vector3 lineVec2)
    {
        closestPointLine1 = closestPointLine2 = Vector3.Zero;
        var (square1, square2) = (lineVec1.LengthSquared(), lineVec2.LengthSquared());
        var alignment = Vector3.Dot(lineVec1, lineVec2);
        var determinant = square1 * square2 - alignment * alignment;
        if (MathF.Abs(determinant) <= float.Epsilon)
            return false;

        var between = linePoint1 - linePoint2;
        var (along1, along2) = (Vector3.Dot(lineVec1, between), Vector3.Dot(lineVec2, between));
        closestPointLine1 = linePoint1 + lineVec1 * ((alignment * along2 - along1 * square2) / determinant);
        closestPointLine2 = linePoint2 + lineVec2 * ((square1 * along2 - along1 * alignment) / determinant);
        return true;
    }

    /// <summary>The point of the first line that is nearest to the second; false when they are parallel.</summary>
    public static bool ClosestPointOnLine(
        out Vector3 closestPointLine1, Vector3 linePoint1, Vector3 lineVec1, Vector3 linePoint2, Vector3 lineVec2) =>
        ClosestPointsOnTwoLines(out closestPointLine1, out _, linePoint1, lineVec1, linePoint2, lineVec2);

    /// <summary>The foot of a point on a line whose direction has length 1.</summary>
    public static Vector3 ProjectPointOnLine(Vector3 linePoint, Vector3 lineVec, Vector3 point) =>
        linePoint + lineVec * Vector3.Dot(point - linePoint, lineVec);

    /// <summary>The point of a segment that is nearest to <paramref name="point"/>.</summary>
    public static Vector3 ProjectPointOnLineSegment(Vector3 linePoint1, Vector3 linePoint2, Vector3 point)
    {
        var foot = ProjectPointOnLine(linePoint1, (linePoint2 - linePoint1).Direction, point);
        return PointOnWhichSideOfLineSegment(linePoint1, linePoint2, foot) switch
        {
            OnSegment => foot,
            BeforeSegment => linePoint1,
            _ => linePoint2,
        };
    }

    /// <summary>For a point on a segment's line: 0 on the segment, 1 at or before its first end, 2 beyond its second.</summary>
    public static int PointOnWhichSideOfLineSegment(Vector3 linePoint1, Vector3 linePoint2, Vector3 point)
    {
        var (segment, toPoint) = (linePoint2 - linePoint1, point - linePoint1);
        if (Vector3.Dot(toPoint, segment) <= 0)
            return BeforeSegment;

        return toPoint.Length() <= segment.Length() ? OnSegment : BeyondSegment;
    }

    /// <summary>Whether two segments of one plane cross; parallel segments never do.</summary>
    public static bool AreLineSegmentsCrossing(Vector3 pointA1, Vector3 pointA2, Vector3 pointB1, Vector3 pointB2) =>
        ClosestPointsOnTwoLines(
            out var onA, out var onB, pointA1, (pointA2 - pointA1).Direction, pointB1, (pointB2 - pointB1).Direction)
        && PointOnWhichSideOfLineSegment(pointA1, pointA2, onA) == OnSegment
        && PointOnWhichSideOfLineSegment(pointB1, pointB2, onB) == OnSegment;

    /// <summary>Whether a point lies in the rectangle ABCD or on its edge. The opposite corners come in pairs.</summary>
    public static bool IsPointInRectangle(Vector3 point, Vector3 rectA, Vector3 rectC, Vector3 rectB, Vector3 rectD)
    {
        var centre = rectA + (rectC - rectA) / 2;
        return IsWithin(rectB - rectA, rectD - rectA) && IsWithin(rectD - rectA, rectB - rectA);

        bool IsWithin(Vector3 along, Vector3 across) =>
            Vector3.Distance(ProjectPointOnLine(centre, along.Direction, point), point) <= across.Length() / 2;
    }

    /// <summary>Whether any part of a segment lies in the rectangle ABCD.</summary>
    public static bool IsLineInRectangle(
        Vector3 linePoint1, Vector3 linePoint2, Vector3 rectA, Vector3 rectB, Vector3 rectC, Vector3 rectD) =>
        IsPointInRectangle(linePoint1, rectA, rectC, rectB, rectD)
        || IsPointInRectangle(linePoint2, rectA, rectC, rectB, rectD)
        || AreLineSegmentsCrossing(linePoint1, linePoint2, rectA, rectB)
        || AreLineSegmentsCrossing(linePoint1, linePoint2, rectB, rectC)
        || AreLineSegmentsCrossing(linePoint1, linePoint2, rectC, rectD)
        || AreLineSegmentsCrossing(linePoint1, linePoint2, rectD, rectA);

    /// <summary>The nearest point on a polygon's edges, or <paramref name="point"/> itself when it has none.</summary>
    public static Vector3 ClosestPointOnPolygon(Vector3 point, IReadOnlyList<Vector3> polygon, bool close)
    {
        var (closest, shortest) = (point, float.PositiveInfinity);
        var edges = close ? polygon.Count : polygon.Count - 1;
        for (var i = 0; i < edges; i++)
        {
            var candidate = VectorExtensions.ClosestPointOnLine(point, polygon[i], polygon[(i + 1) % polygon.Count]);
            var distance = Vector3.Distance(point, candidate);
            if (distance < shortest)
                (closest, shortest) = (candidate, distance);
        }

        return closest;
    }

    /// <summary>The height at <paramref name="x"/> of the line through the origin and Q.</summary>
    public static float LinearFunction2DBasic(float x, float Qx, float Qy) => Qy / Qx * x;

    /// <summary>The height at <paramref name="x"/> of the line through P and Q.</summary>
    public static float LinearFunction2DFull(float x, float Px, float Py, float Qx, float Qy) =>
        (x - Px) * (Qy - Py) / (Qx - Px) + Py;
}
