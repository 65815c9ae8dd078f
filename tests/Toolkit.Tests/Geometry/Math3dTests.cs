/*
 * Checks the geometry helpers of Math3d against results that can be worked out by hand: cubic
 * roots, splines, lines, planes, polygons, rotations and acceleration. Most tests are pure calls
 * with out parameters and need no engine. The alignment and acceleration tests create one, because
 * they use a scene object or the clock. Inputs are often not unit length, or are parallel or
 * degenerate, to pin what the helpers return there.
 */
using static System.Numerics.Vector3;

namespace Tolvo.Tests;

public sealed class Math3dTests
{
    /// <summary>
    /// Marks a root that is not there. Equality assertions treat NaN as equal to NaN, so it can
    /// stand among the expected values.
    /// </summary>
    private const float None = float.NaN;

    /// <summary>
    /// Roots are compared in the order the solver gives them, not sorted. Repeated roots count
    /// separately: x³ - 3x + 2 = (x - 1)²(x + 2) has three. A zero leading coefficient lowers the
    /// degree, down to a constant with no roots, while one of 2^-30 must still give the ordinary
    /// roots 2 and 1 beside the huge one.
    /// </summary>
    [Theory]
    [InlineData(1, -6, 11, -6, 3, 3, 1, 2)]
    [InlineData(1, 0, 0, -8, 1, 2, None, None)]
    [InlineData(1, 0, -3, 2, 3, -2, 1, 1)]
    [InlineData(1, -4, 5, -2, 3, 2, 1, 1)]
    [InlineData(2, -6, 6, -2, 3, 1, 1, 1)]
    [InlineData(0, 1, -3, 2, 2, 2, 1, None)]
    [InlineData(1f / (1 << 30), 1, -3, 2, 3, 2, -(1 << 30), 1)]
    [InlineData(1, 0, -1e8f, 0, 3, 10_000, -10_000, 0)]
    [InlineData(0, 1, -1e8f, 0, 2, 1e8f, 0, None)]
    [InlineData(0, 1, 0, 1, 0, None, None, None)]
    [InlineData(0, 0, 2, -1, 1, 0.5f, None, None)]
    [InlineData(0, 0, 0, 1, 0, None, None, None)]
    public void CubicsOfEveryKindAreSolved(float a, float b, float c, float d, int count, float first, float second, float third)
    {
        Math3d.SolveCubic(out var roots, out var x1, out var x2, out var x3, a, b, c, d);
        Assert.Equal(count, roots);
        Assert.Equal([first, second, third], [MathF.Round(x1, 4), MathF.Round(x2, 4), MathF.Round(x3, 4)]);
    }

    [Theory]
    [InlineData(0)] // straight: every piece is only linear
    [InlineData(3)]
    public void ALineMeetsASplineWhereItsPointsSaySo(float waviness)
    {
        Vector2[] spline = [.. Enumerable.Range(0, 6).Select(i => new Vector2(i * 0.7f, i * 0.3f + i % 2 * waviness))];
        // Points are 0.7 apart in x, so 1.75 lies at index 2.5, halfway along the curve.
        var place = Assert.Single(Math3d.GetLineSplineIntersections([new(1.75f, 0), new(1.75f, 1)], spline));
        Assert.Equal(1.75f, Math3d.GetPointOnSpline(place, spline).X, 0.001f);
        // The curve runs from the second point to the second last; the outer two only shape it.
        // Fewer than four points make no piece, and the result is zero, as checked last.
        Assert.Equal(spline[1], Math3d.GetPointOnSpline(0, spline));
        Assert.Equal(0, Vector2.Distance(spline[^2], Math3d.GetPointOnSpline(1, spline)), 0.001f);
        Assert.Equal(Vector2.Zero, Math3d.GetPointOnSpline(0.5f, spline[..3]));
    }

    [Fact]
    public void RoundingNoiseInAStraightSplineLosesNoCrossing()
    {
        // Around 150 spacings are tried, since rounding leaves different tiny cubic terms at each.
        // The curve covers indices 2 to 5, so a line at 3.2 crosses it at (3.2 - 2) / 3 = 0.4.
        for (var step = 0.011f; step < 300; step *= 1.07f)
        {
            Vector2[] spline = [.. Enumerable.Range(1, 6).Select(i => new Vector2(i * step, i * 0.3f))];
            var crossings = Math3d.GetLineSplineIntersections([new(3.2f * step, 0), new(3.2f * step, 1)], spline);
            Assert.Equal(0.4f, Assert.Single(crossings), 0.001f);
        }
    }

    /// <summary>
    /// Side 0 is on the segment, 1 before it and 2 beyond it. The ends are not alike: the start
    /// point itself gives 1, the end point 0. Projection stops at the ends.
    /// </summary>
    [Theory]
    [InlineData(-1, 1, 0)]
    [InlineData(0, 1, 0)]
    [InlineData(1, 0, 1)]
    [InlineData(2, 0, 2)]
    [InlineData(3, 2, 2)]
    public void APointIsPlacedAgainstASegment(float x, int side, float nearestX)
    {
        Assert.Equal(side, Math3d.PointOnWhichSideOfLineSegment(Zero, 2 * UnitX, x * UnitX));
        Near.Equal(nearestX * UnitX, Math3d.ProjectPointOnLineSegment(Zero, 2 * UnitX, new(x, 5, 1)));
    }

    [Fact]
    public void LinesCrossPassOrRunParallel()
    {
        // The second and fourth vectors are directions, not end points, so the crossing may lie
        // beyond them, as at x = 3 here.
        Assert.True(Math3d.LineLineIntersection(out var crossing, Zero, 2 * UnitX, new(3, 4, 0), UnitY));
        Near.Equal(3 * UnitX, crossing);
        Assert.False(Math3d.LineLineIntersection(out _, Zero, UnitX, new(3, 4, 1), UnitY));
        // The second line falls to y = 0 four steps back from (3, 4, 1), at (-1, 0, 1), directly
        // above (-1, 0, 0) on the first.
        Assert.True(Math3d.ClosestPointsOnTwoLines(out var first, out var second, Zero, 2 * UnitX, new(3, 4, 1), new(1, 1, 0)));
        Near.Equal(new(-1, 0, 0), first);
        Near.Equal(new(-1, 0, 1), second);
        Assert.False(Math3d.ClosestPointsOnTwoLines(out first, out second, One, UnitX, UnitY, UnitX));
        Assert.Equal((Zero, Zero), (first, second));
    }

    [Fact]
    public void PlanesMeetLinesAndEachOther()
    {
        // The planes are x = 2 and y = 3; the last argument picks which point of their common line
        // is returned, here the one at z = 7.
        Assert.True(
            Math3d.PlanePlaneIntersection(out var point, out var along, new Plane(UnitX, -2), new Plane(UnitY, -3), 7 * UnitZ));
        Assert.Equal((new Vector3(2, 3, 7), UnitZ), (point, along));
        // Nearly parallel planes are refused, yet the direction is still filled in with the
        // unnormalised cross product, of length 0.05, so callers must look at the result first.
        Assert.False(Math3d.PlanePlaneIntersection(out point, out along, UnitX, Zero, new(1, 0.05f, 0), One));
        Assert.Equal((Zero, 0.05f * UnitZ), (point, along));
        // The line reaches the plane five units behind its starting point: 4 - 5 * 0.8 = 0 and -5
        // * 0.6 = -3.
        Assert.True(Math3d.LinePlaneIntersection(out point, new(0, 4, 0), new(0.6f, 0.8f, 0), UnitY, Zero));
        Near.Equal(new(-3, 0, 0), point);
        Near.Equal(new(4, 1, 6), Math3d.ProjectPointOnPlane(UnitY, One, new(4, 5, 6)));
        Math3d.PlaneFrom3Points(out var normal, out point, Zero, 3 * UnitX, 6 * UnitY);
        Near.Equal(UnitZ, normal);
        // The returned point is the average of the three corners.
        Near.Equal(new(1, 2, 0), point);
    }

    /// <summary>
    /// In order: a start inside, a start on a corner, a line through with both ends outside, one
    /// passing above, and one to the right.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 9, 9, true)]
    [InlineData(4, 2, 9, 9, true)]
    [InlineData(-1, 1, 5, 1, true)]
    [InlineData(-1, 3, 5, 3, false)]
    [InlineData(5, 0, 6, 1, false)]
    public void ASegmentTouchesARectangleOrMissesIt(float x1, float y1, float x2, float y2, bool touches) => Assert.Equal(
        touches, Math3d.IsLineInRectangle(new(x1, y1, 0), new(x2, y2, 0), Zero, new(4, 0, 0), new(4, 2, 0), new(0, 2, 0)));

    /// <summary>
    /// Closing adds the diagonal edge, whose point (2, 2) is nearest. Without it the bottom and
    /// right edges are both 3 away, and the first one wins.
    /// </summary>
    [Theory]
    [InlineData(true, 2, 2)]
    [InlineData(false, 1, 0)]
    public void OnlyAClosedPolygonHasItsLastEdge(bool close, float x, float y) =>
        Near.Equal(new(x, y, 0), Math3d.ClosestPointOnPolygon(new(1, 3, 0), [Zero, new(4, 0, 0), new(4, 4, 0)], close));

    [Fact]
    public void RotationsAndAnglesAgreeWithEachOther()
    {
        var (from, to) = (Rotations.Euler(20, 30, 40), Rotations.Euler(-50, 100, 10));
        Near.Equal(to, Math3d.AddRotation(from, Math3d.SubtractRotation(to, from)));
        Near.Equal(Math3d.GetUpVector(to), Math3d.RotateVectorFromTo(from, to, Math3d.GetUpVector(from)));
        // The scale of 3 must be taken out of the matrix, or the rotation read from it would be
        // wrong.
        Near.Equal(to, Math3d.QuaternionFromMatrix(Matrix4x4.CreateScale(3) * Matrix4x4.CreateFromQuaternion(to)));
        Near.Equal(UnitZ, Math3d.RotationBetweenTwoPlanes(UnitX, UnitZ).Turn(UnitX));
        // A turn of 270 degrees is reported as the shorter way round, -90.
        Near.Equal(new(0, -90, 0), Math3d.RotDiffToSpeedVec(Rotations.Euler(0, 270, 0), 1));
        Assert.Equal(-45, Math3d.SignedVectorAngle(2 * UnitZ, new(-3, 0, 3), UnitY), 0.001f);
        // A vector without length has no direction; the angle is 0 rather than NaN.
        Assert.Equal(0, Math3d.SignedVectorAngle(Zero, UnitX, UnitY));
    }

    [Fact]
    public void ObjectsAreCarriedAndAligned()
    {
        using var engine = new TestEngine();
        var quarter = Rotations.Euler(0, 90, 0);
        Math3d.Init();
        // The parent goes from UnitX, unturned, to UnitY with a quarter turn. The child's offset
        // (0, 0, 2) turns into (2, 0, 0), giving (2, 1, 0), and its own quarter turn adds up to
        // 180 degrees.
        Math3d.TransformWithParent(
            out var rotation, out var position, quarter, UnitY, Quaternion.Identity, UnitX, quarter, new(1, 0, 2));
        Near.Equal(Rotations.Euler(0, 180, 0), rotation);
        Near.Equal(new(2, 1, 0), position);

        var thing = SceneObject.Create("Thing");
        // The object's local point One must land on (5, 5, 5), with its local up along X and its
        // right along Z.
        Math3d.PreciseAlign(ref thing, UnitX, UnitZ, new(5, 5, 5), UnitY, UnitX, One);
        Near.Equal(new(5, 5, 5), thing.Transform.PointToWorld(One));
        Near.Equal(UnitX, thing.Transform.Up);
        Near.Equal(UnitZ, thing.Transform.Right);
    }

    /// <summary>
    /// Acceleration takes at least three positions, so asking for 2 samples still needs 3 calls
    /// before a result comes.
    /// </summary>
    [Theory]
    [InlineData(2, 3)]
    [InlineData(6, 6)]
    public void AccelerationIsReportedInFull(int asked, int used) => Isolated.Run(asked, used, static (samples, needed) =>
    {
        using var engine = new TestEngine();
        var (linear, angular) = (Zero, Zero);
        for (var call = 1; call <= needed; call++)
        {
            // Steps of 6, 7, 8 and more frames make the intervals uneven, so the result must allow
            // for the time between samples. Travel is 4t² / 2, hence an acceleration of 4, and ten
            // times that in degrees for the rotation.
            engine.Step(5 + call);
            var travelled = 4 * Clock.Time * Clock.Time / 2;
            Assert.Equal(call == needed, Math3d.LinearAcceleration(out linear, travelled * UnitX, samples));
            Math3d.AngularAcceleration(out angular, Rotations.Euler(0, 10 * travelled, 0), samples);
        }

        Near.Equal(4 * UnitX, linear);
        Near.Equal(40 * UnitY, angular, 0.05f);
        // The clock has not moved since the last sample, so there is no interval to divide by and
        // no result.
        Assert.False(Math3d.LinearAcceleration(out _, One, samples));
    });
}
