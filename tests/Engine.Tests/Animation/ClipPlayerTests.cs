/*
 * Plays clips on a small tree of objects, a cat with a body and a tail, and reads the pose back
 * from the transforms. The clips are built from one kind of track, which moves its target 10 units
 * along X in one second, so an expected position is ten times the time within the clip. The engine
 * has to be run for a clip to move on.
 */
using Engine.Animation;

namespace Engine.Tests.Animation;

public sealed class ClipPlayerTests : IDisposable
{
    private readonly TestEngine _engine = new();
    private readonly SceneObject _cat = new("Cat") { new ClipPlayer(), new SceneObject("Body") { new SceneObject("Tail") } };

    public ClipPlayerTests() => _engine.Add(_cat);

    private ClipPlayer Player => _cat.Require<ClipPlayer>();

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// At 1.25 seconds a clip played once rests on its last key, 10, while a looped one is 0.25
    /// into its second round, at 2.5. A stepped track holds its first key until the next is
    /// reached, so 0.9 still gives 0.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0.5, 5)]
    [InlineData(false, false, 1.25, 10)]
    [InlineData(true, false, 1.25, 2.5)]
    [InlineData(false, true, 0.9, 0)]
    public void AClipEndsOnItsLastPoseOrLoops(bool isLooped, bool isStepped, double seconds, float expected)
    {
        var clip = new Clip([Slide("Body", "Tail") with { IsStepped = isStepped }]);
        if (isLooped)
            Player.Loop(clip);
        else
            Player.PlayOnce(clip);

        _engine.RunFor(seconds);

        Assert.Equal(expected, TailOf(_cat).LocalPosition.X, 0.01f);
        Assert.Equal(isLooped || seconds < 1, Player.Playing != null);
    }

    [Fact]
    public void ACloneMovesItsOwnPartsAndSkipsTracksWithoutATarget()
    {
        var copy = _cat.Clone();

        copy.Require<ClipPlayer>().PlayOnce(new Clip([Slide("Wings"), Slide("Body", "Tail")]));
        _engine.RunFor(2);

        Assert.Equal(10, TailOf(copy).LocalPosition.X);
        Assert.Equal(0, TailOf(_cat).LocalPosition.X);
    }

    [Fact]
    public void ABranchLoopsItsShareOfAClipFromTheMomentItIsShown()
    {
        var body = _cat.Transform.Child("Body")!;
        // The empty path moves the cat itself, so that track must be left out of the body's share,
        // and the other must find the tail from the body.
        var clip = new Clip([Slide(), Slide("Body", "Tail")]).ForBranch(_cat.Transform, body);
        body.Owner.IsActive = false;
        body.Owner.Add(new ClipPlayer { AutoLoop = clip });
        _engine.RunFor(0.3);

        body.Owner.IsActive = true;
        _engine.RunFor(1.5);

        // The 0.3 seconds spent hidden do not count: 1.5 seconds after being shown the loop is at
        // 0.5, which is 5, and not at the 8 that 1.8 seconds would give.
        Assert.Equal(5, TailOf(_cat).LocalPosition.X, 0.01f);
        Assert.Equal(Vector3.Zero, body.Position);
    }

    [Fact]
    public void PlayingAllocatesNothing()
    {
        Player.Loop(new Clip([Slide("Body", "Tail")]));
        // The first steps may still allocate, so they are taken before the count.
        _engine.Step(5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        _engine.Step(100);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private static Track Slide(params string[] path) => new(path, PoseChannel.Position, [0, 1], [default, new(10, 0, 0, 0)]);

    private static Transform TailOf(SceneObject cat) => cat.Transform.Child("Body")!.Child("Tail")!;
}
