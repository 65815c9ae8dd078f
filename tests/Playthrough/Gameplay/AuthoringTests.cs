/*
 * Builds levels with deliberate mistakes and checks which warnings appear and what the level does
 * regardless. StartEditedLevel passes in the level's file, where the objects go under Objects and
 * their ghosts, named with an _AO suffix, under Ghosts. Node makes a bare object and Block adds a
 * mesh to it; the tests combine the two at chosen x positions to set off or just avoid a warning.
 */
using Doreruvavi;
using Engine.Rendering;

namespace Playthrough.Gameplay;

/// <summary>What a level's file and its settings can ask for, and get wrong.</summary>
public sealed class AuthoringTests
{
    [Fact]
    public void FaultyObjectsAreWarnedOfAndLeftOut() => Isolated.Run(static () =>
    {
        using var game = new TestEngine();
        game.StartEditedLevel(file =>
        {
            // Orphan has no ghost, Empty has no renderer and Twin occurs twice.
            file.Objects.Owner.Add([Block("Orphan", x: 1), Node("Empty", x: 2), Block("Twin", x: 3), Block("Twin", x: 4)]);
            // Stray_AO has no object, and the doubled suffix of Twin_AO_AO still leads back to
            // Twin.
            file.Ghosts.Owner.Add([Block("Stray_AO", x: 5), Node("Empty_AO", x: 2), Block("Twin_AO_AO", x: 4.01f)]);
        });

        Assert.Equal(
            [
                "'Empty' has no renderer, and is left out of the level.",
                "AO only: Stray_AO", "Color only: Orphan", "AO only total: 1", "Color only total: 1", "Different positions: Twin",
            ],
            game.Warnings);
        Assert.Equal(["Twin"], game.Strip.Where(name => name is "Orphan" or "Empty" or "Twin"));
        // An object that waits in the strip is inactive, so the one false marks the Twin at x 3 as
        // the playable one; Orphan, Empty and the second Twin stay active in the level.
        Assert.Equal([true, true, false, true], game.Level.ColorView.Children.TakeLast(4).Select(thing => thing.Owner.IsActive));
    });

    [Fact]
    public void PivotsAreCheckedAgainstMeshesButNotShadows() => Isolated.Run(static () =>
    {
        using var game = new TestEngine();
        game.StartEditedLevel(file =>
        {
            // Both shadows sit on Far's pivot. The warning gives 3.60, which is 1 + 2.6 from Mesh
            // alone, so neither the block named ObjectShadow nor the one with that component is
            // counted.
            var (shadowed, marked) = (Block("ObjectShadow", x: 0), Block("Marked", x: 0));
            marked.Add<ObjectShadow>();
            var far = Node("Far", x: 1);
            far.Add([Block("Mesh", x: 2.6f), shadowed, marked]);
            var near = Node("Near", x: 1);
            // This mesh is 2.5 from the pivot and passes, while Far's at 2.6 is reported.
            near.Add(Block("Mesh", x: 2.5f));
            file.Objects.Owner.Add([far, near, Block("Origin", x: 0)]);
            file.Ghosts.Owner.Add([Node("Far_AO", x: 1), Node("Near_AO", x: 2), Node("Origin_AO", x: 0.5f)]);
        });

        Assert.Equal(
            ["Potential wrong pivot/position: Origin", "Potential wrong pivot: Far (1.00, 0.00, 0.00) (3.60, 0.00, 0.00)"],
            game.Warnings);
    });

    [Fact]
    public void LinkedObjectsAndEffectsFollowASnapOneByOne() => Isolated.Run(static () =>
    {
        using var game = new TestEngine();
        SceneObject[] followers = [Block("First", x: 2), Block("Second", x: 3)];
        var glow = new SceneObject("Glow") { IsActive = false };
        game.StartEditedLevel(file =>
        {
            var leader = Block("Leader", x: 1);
            // The null must give a warning and cost no pause: the second follower appears at twice
            // the pause, not three times.
            leader.Add(new LinkedDragObjects { LinkedObjects = [followers[0], null, followers[1]] });
            leader.Add(new DragObjectEnabler { GameObjects = [null, glow], BetweenObjectsPause = 0.5f });
            file.Root.Add(glow);
            file.Objects.Owner.Add([leader, .. followers]);
            file.Ghosts.Owner.Add([Block("Leader_AO", x: 1), Block("First_AO", x: 2), Block("Second_AO", x: 3)]);
        });
        Assert.Equal("Leader", game.Strip[^1]);

        game.Carry("Leader", to: game.GhostOf("Leader"));
        game.LetGo(game.GhostOf("Leader"));
        var (snapped, pause) = (Clock.Time, GameSettings.Instance.LevelsSettings.LinkedObjectsBouncePause);
        // Listed in order of time, because RunUntil only moves forward; an item placed after a
        // later one would be measured too late.
        foreach (var (thing, seconds) in new[] { (followers[0], pause), (followers[1], 2 * pause), (glow, 0.5f) })
        {
            game.RunUntil(() => thing.IsActive);
            Assert.Equal(seconds, Clock.Time - snapped, tolerance: 0.04);
        }

        Assert.False(game.Level.AoView.Child("Second_AO")!.Owner.IsActive);
        Assert.Single(game.Tracked("item_decor"));
        Assert.Equal(
            ["Please setup or remove LinkedDragObjects at Leader", "Please setup or remove DragObjectEnabler at Leader"],
            game.Warnings);
    });

    [Fact]
    public void TheSnapRadiusComesFromTheSettingsAndIsExclusive() => Isolated.Run(static () =>
    {
        using var game = new TestEngine();
        game.StartLevel(1, remoteConfig: """
            { "_levelsSettings": { "_snapOverrides": { "Overrides": [{ "LevelId": "Level_01", "LevelDefaultValue": 8 }] } } }
            """);
        var name = game.Strip[0];
        // The distance equals the radius of 8 from the override, and that is already too far.
        Assert.False(game.Thing(name).ShouldBeSnapped(new(8, 0, 0), Vector3.Zero, isReturned: true));

        game.DragFromStrip(name, to: game.GhostOf(name) + new Vector2(0, 170));
        Assert.True(game.Thing(name).IsSnapped);
    });

    private static SceneObject Node(string name, float x) => new(name, new() { LocalPosition = new(x, 0, 0) });

    /// <summary>Something whose bounds reach one unit from its pivot.</summary>
    private static SceneObject Block(string name, float x)
    {
        var block = Node(name, x);
        // The bounds run from -1 to 1 on every axis, so their centre is the pivot.
        Vector3[] corners = [-Vector3.One, Vector3.UnitY, Vector3.One];
        Vertex[] vertices = [.. corners.Select(corner => new Vertex(corner, Color.White, default))];
        block.Add(new MeshRenderer { Mesh = new(vertices, [0, 1, 2]) });
        return block;
    }
}
