/*
 * Checks the tweens that move, turn and shake a transform, by running the engine for a set time or
 * by recording the position at each move. Record starts from a finished tween description, waits
 * for its end and returns the trail, whose last point must be exactly the target or the resting
 * place.
 */
namespace Engine.Tests.Tweening;

public sealed class TransformTweenTests : IDisposable
{
    private readonly TestEngine _engine = new();
    /// <summary>
    /// Field initialisers run in order, so the engine above exists before this object is created.
    /// </summary>
    private readonly Transform _transform = SceneObject.Create("Thing").Transform;

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void RotationsTakeTheShortWayAndAnglesTheLongOne()
    {
        var spinner = SceneObject.Create("Spinner").Transform;
        _transform.TweenRotation(new Vector3(0, 0, 270), 1).Eased(Ease.Linear);
        spinner.TweenAngles(new Vector3(0, 0, 270), 1).Eased(Ease.Linear);
        _engine.RunFor(0.5);
        // To a rotation, 270 degrees is the same as -90, so half way is -45. Angles are tweened as
        // numbers, which puts the other one at 135.
        Near.Equal(Rotations.Euler(0, 0, -45), _transform.Rotation);
        Near.Equal(Rotations.Euler(0, 0, 135), spinner.Rotation);
    }

    [Fact]
    public void TurnsAndAxesCombine()
    {
        _transform.TweenTurnBy(new Vector3(0, 30, 0), 1);
        _transform.TweenTurnBy(new Vector3(0, 15, 0), 0.5f);
        _transform.TweenLocalX(2, 1);
        _transform.TweenLocalY(3, 0.5f);
        _engine.RunFor(1);
        // Both turns run at once and add up, 30 + 15, so neither may write an absolute rotation
        // over the other. The same goes for the two axes of the position.
        Near.Equal(Rotations.Euler(0, 45, 0), _transform.Rotation);
        Assert.Equal(new Vector3(2, 3, 0), _transform.LocalPosition);
    }

    [Fact]
    public void APathPassesItsWaypointsAtAnEvenPace()
    {
        var trail = Record(_transform.TweenPath([new(2, 2, 0), new(10, 0, 0)], 2).Eased(Ease.Linear));
        var paces = trail.Zip(trail.Skip(1), Vector3.Distance).ToList();
        // The legs are about 2.8 and 8.2 long when measured straight, so giving them equal time
        // would bring this ratio down to about a third.
        Assert.InRange(paces.Min() / paces.Max(), 0.8f, 1);
        Assert.Contains(trail, point => Vector3.Distance(point, new(2, 2, 0)) < 0.06f);
        Assert.Equal(new Vector3(10, 0, 0), trail[^1]);
    }

    [Fact]
    public void AShakeStaysWithinItsStrengthFadesAndEndsAtHome()
    {
        // A home away from zero shows that the shake is added to the position, not written in its
        // place.
        var home = _transform.LocalPosition = new Vector3(100, 50, 3);
        var offsets = Record(_transform.ShakePosition(new Vector3(15, 5, 0), 2)).ConvertAll(point => Vector3.Abs(point - home));
        Assert.All(offsets, offset => Assert.True(offset is { X: <= 15, Y: <= 5, Z: 0 }));
        // Compares the largest offset among the first 30 moves with that among the last 30: the
        // shake must have lost more than half its reach.
        Assert.True(offsets[..30].Max(offset => offset.Length()) > 2 * offsets[^30..].Max(offset => offset.Length()));
        Assert.Equal(Vector3.Zero, offsets[^1]);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, -7.5f)]
    public void APunchReboundsByItsElasticity(float elasticity, float lowest)
    {
        var trail = Record(_transform.PunchPosition(new Vector3(0, 10, 0), 2, vibrato: 2, elasticity));
        // The first swing reaches the full 10 whatever the elasticity, which only decides how far
        // the punch goes past the start: not at all at 0, down to -7.5 at 1.
        Assert.Equal(10, trail.Max(point => point.Y), 0.1f);
        Assert.Equal(lowest, trail.Min(point => point.Y), 0.1f);
        Assert.Equal(Vector3.Zero, trail[^1]);
    }

    private List<Vector3> Record(Tween tween)
    {
        var trail = new List<Vector3>();
        // Samples _transform itself, so the tween passed in has to be one that moves it.
        _engine.Await(tween.WhenMoved(() => trail.Add(_transform.LocalPosition)).Ended);
        return trail;
    }
}
