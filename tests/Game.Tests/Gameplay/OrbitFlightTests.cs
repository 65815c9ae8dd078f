/*
 * Checks the flights of OrbitCameraController around a target at the origin: how far they turn,
 * where they end and which callbacks run. Each test starts a flight, runs the engine and reads the
 * resulting angles or position.
 */
using Engine.Rendering;

namespace Doreruvavi.Tests.Gameplay;

public sealed class OrbitFlightTests : IDisposable
{
    private readonly TestEngine _engine = new();
    private readonly OrbitCameraController _orbit;

    public OrbitFlightTests()
    {
        var room = SceneObject.Create("Room").Transform;
        _orbit = _engine.Spawn(new OrbitCameraController { Camera = _engine.Spawn(new Camera()), Target = room });
        _engine.Step();
    }

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void ACircleFollowsTheShorterTurnInItsDirection()
    {
        var started = Clock.Time;
        // Yaw 190 is nearer by turning back 170 degrees, and the extra circle goes the same way,
        // ending at -530. The duration is per circle, so the flight takes (170 / 360 + 1) × 2,
        // about 2.94 seconds.
        _orbit.MoveToPositionOnOrbit(SeenFrom(pitch: 0, yaw: 190), circleFlyCount: 1, distance: 7, duration: 2);
        _engine.RunUntil(() => !_orbit.IsFlying);

        Assert.Equal((170f / 360 + 1) * 2, Clock.Time - started, tolerance: 0.02);
        Near.Equal(new Vector3(-170 - 360, 30, 7), new(_orbit.Yaw, _orbit.Pitch, _orbit.CurrentDistance));
    }

    [Theory]
    [InlineData(-25, -20)]
    [InlineData(40, 40)]
    public void WithoutCirclesItGoesToThePointsSideAndKeepsItsDistance(float pitchOfPoint, float expected)
    {
        // A point below the centre takes the camera up.
        _orbit.MoveToPositionOnOrbit(SeenFrom(-pitchOfPoint, yaw: 60), circleFlyCount: 0, distance: 0, duration: 1);
        _engine.RunFor(1);
        // The pitch stops at -20 for a point at -25. A distance of 0 keeps the current 5.
        Near.Equal(SeenFrom(expected, yaw: 60) * 5, _orbit.CameraTransform.Position);
    }

    [Fact]
    public void AReplacedFlightCallsBackUnlessTheFinalOneReplacesIt()
    {
        List<string> arrived = [];
        void Fly(string name) => _orbit.MoveToPositionOnOrbit(Vector3.UnitX, 0, 0, 1, () => arrived.Add(name));

        Fly("replaced");
        Fly("dropped");
        // The final move discards the callback of the flight it replaces and refuses flights
        // started after it.
        _orbit.FinalCameraMove(1, () => arrived.Add("final"));
        Fly("refused");
        _engine.RunFor(3);

        Assert.Equal(["replaced", "final"], arrived);
        Assert.Equal(1, _orbit.ZoomNormalized);
    }

    /// <summary>
    /// The camera looks along its turned Z axis, so the direction from the target to the camera is
    /// the opposite one.
    /// </summary>
    private static Vector3 SeenFrom(float pitch, float yaw) => -Rotations.Euler(pitch, yaw, 0).Turn(Vector3.UnitZ);
}
