/*
 * Checks the animated decorations by running the engine for a set time and comparing local
 * transforms with their rest pose. The parts are bare objects in the first two tests. The last one
 * builds Level_04 from its file and checks how parts are found by name.
 */
using Doreruvavi.Scenes.Levels;

namespace Doreruvavi.Tests.Gameplay;

public sealed class DecorTests : IDisposable
{
    private readonly TestEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void AChimeSwaysOnceHoweverOftenItIsPlayedAndStopsAtRest()
    {
        var (tube, clapper) = (Part(), Part());
        // The null entry must be tolerated. The real tube has index 1, so at 0.25 seconds it is
        // still at rest, within a stagger of 1 × 0.3.
        var chime = _engine.Spawn(
            new WindChimeAnimator { Tubes = [null, tube], Clapper = clapper, BaseSwayDeg = new(-6, 0), TubeStagger = 0.3f });
        chime.Play();
        _engine.RunFor(0.25);
        chime.Play();
        Near.Equal(Quaternion.Identity, tube.LocalRotation);

        _engine.RunFor(0.55);
        Near.Equal(Rotations.Euler(-6, 0, 0), chime.Transform.LocalRotation);
        Assert.True(Rotations.Angle(Quaternion.Identity, tube.LocalRotation) > 1);

        // The chime is disabled in the middle of a gust, so the rest pose has to be restored by
        // disabling and not by the motion running out.
        chime.PlayGust();
        _engine.RunFor(0.1);
        chime.IsEnabled = false;
        _engine.RunFor(0.5);
        Assert.All([chime.Transform, tube, clapper], part => Near.Equal(Quaternion.Identity, part.LocalRotation));
        Assert.Equal(Vector3.Zero, clapper.LocalPosition);
    }

    [Fact]
    public void AWasherMovesEachPartUntilItsIntensityIsZero()
    {
        var (door, basket, cat) = (Part(), Part(), Part());
        // A zero DoorAxis leaves the door nothing to turn around, so it must keep its rotation
        // while the other parts move.
        var washer = _engine.Spawn(new StylizedWasherShake { Door = door, Basket = basket, Cat = cat, DoorAxis = Vector3.Zero });
        Transform[] moving = [washer.Transform, basket, cat];
        _engine.RunFor(0.1);
        Assert.All(moving, part => Assert.NotEqual(Vector3.Zero, part.LocalPosition));
        Assert.NotEqual(Vector3.One, cat.LocalScale);
        Assert.Equal(Quaternion.Identity, door.LocalRotation);

        // A negative intensity counts as zero, and one step is enough to bring the parts back
        // exactly.
        washer.SetIntensity(-1);
        _engine.Step();
        Assert.All(moving, part => Assert.Equal(Matrix4x4.Identity, part.LocalToWorld));
    }

    [Fact]
    public void AFileNamesTheMovingPartsAndAMissingOneIsItsFault()
    {
        var file = LevelFile.Open("Level_04");
        LevelScenes.Build(file);
        var washer = file.Objects.Owner.FindBelow<StylizedWasherShake>()!;
        Assert.Equal("Door", washer.Door?.Name);
        Assert.True(washer.PosAmplitude.X > new StylizedWasherShake().PosAmplitude.X);

        var damaged = LevelFile.Open("Level_04");
        // Single also guards the test itself: it throws unless exactly one part is called Door.
        damaged.Objects.Child(washer.Name)!.Owner.SelfAndBelow().Single(part => part.Name == "Door").Name = "Lid";
        var fault = Assert.Throws<InvalidDataException>(() => LevelScenes.Build(damaged));
        Assert.Matches("Level_04.*washerShake.*'Door'", fault.Message);
    }

    private static Transform Part() => SceneObject.Create("Part").Transform;
}
