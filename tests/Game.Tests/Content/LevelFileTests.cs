/*
 * Opens the shipped levels, and small ones written on the spot, to check that a level file is
 * consistent and that its mistakes are reported. The shipped levels are tested for the pairing of
 * objects with their ghosts, for links, clips and effects, and for the number of triangles. The
 * others go through a temporary folder, Model.Read and the LevelFile constructor, and in the flags
 * test through LevelScenes.Build as well. An engine is created first in each test.
 */
using Doreruvavi.Scenes.Levels;
using Engine.Models;
using Engine.Rendering;

namespace Doreruvavi.Tests.Content;

public sealed class LevelFileTests
{
    /// <summary>
    /// Each file in the levels folder becomes a case of its own, so a new level is tested without a
    /// change here.
    /// </summary>
    public static TheoryData<string> Shipped =>
        [.. Directory.GetFiles(Path.Combine(ShippedContent.Locate(), "levels"))
            .Select(path => Path.GetFileNameWithoutExtension(path))];

    [Theory]
    [MemberData(nameof(Shipped))]
    public void EveryShippedLevelPairsUpAndNamesOnlyWhatItHas(string id)
    {
        using var engine = new TestEngine();
        var level = LevelFile.Open(id);

        foreach (var thing in level.Objects.Children)
        {
            // The ghost is found by name alone: the object's name followed by _AO. It must have
            // the same place and the same meshes in the same order.
            var ghost = level.Ghosts.Child($"{thing.Name}_AO")!;
            Assert.Equal(thing.Position, ghost.Position);
            Assert.Equal(Renderers(thing).Select(renderer => renderer.Mesh), Renderers(ghost).Select(renderer => renderer.Mesh));
            Assert.All(Renderers(ghost), renderer => Assert.Same(Material.Clay, renderer.Material));
            // Links go one step deep: what is linked to an object may have no links itself.
            Assert.All(level.LinkedTo(thing), linked => Assert.Empty(level.LinkedTo(linked)));
            Assert.All([level.ClipOf(thing, "sceneIdle"), level.ClipOf(thing, "selectorIdle")],
                clip => Assert.True(clip?.Length != 0));
        }

        // The lists must agree in order too, so each effect is enabled by just one object, in the
        // order of the objects.
        Assert.Equal(level.Effects, level.Objects.Children.SelectMany(level.EnabledBy));
        Assert.DoesNotContain(level.Effects, effect => effect.Owner.IsActive);
        var visible = Renderers(level.Root.Transform).Except(Renderers(level.Ghosts));
        // Three indices make a triangle. Ghosts are left out, but inactive objects count towards
        // the 80,000.
        Assert.InRange(visible.Sum(renderer => renderer.Mesh!.Indices.Length / 3), 1, 80_000);
    }

    [Fact]
    public void WhatHangsOnAWallVanishesWithItAndWhatStandsBeforeItStays()
    {
        using var engine = new TestEngine();
        var level = LevelFile.Open("Level_02");

        Transform[] hanging = [level.Objects.Child("WindChime")!, level.Ghosts.Child("WindChime_AO")!];

        // Turned into world space, the facing of each hanging part must point along X. The
        // wardrobe has a zero facing, which ties it to no wall.
        Assert.All(hanging.SelectMany(Renderers), part => Assert.Equal(1, part.Transform.Rotation.Turn(part.Facing).X, 0.001f));
        Assert.All(Renderers(level.Objects.Child("Wardrobe")!), part => Assert.Equal(Vector3.Zero, part.Facing));
    }

    /// <summary>
    /// Each case swaps one piece of a valid file for a faulty one. Both pieces that are replaced
    /// occur just once in the text, so nothing else changes.
    /// </summary>
    [Theory]
    [InlineData("\"Ghosts\"", "\"Spooks\"", "'Level' has no 'Ghosts'")]
    [InlineData("{}", """{ "camera": { "yaw": "left" } }""", "'camera' of 'Level' is wrong")]
    [InlineData("{}", """{ "backdrop": { "top": "sky", "bottom": "#FFFFFF" } }""", "'sky' is no colour")]
    public void AMistakeInALevelIsReportedWithTheFilesName(string sound, string mistaken, string fault)
    {
        const string empty = """
            {
              "asset": { "version": "2.0" },
              "scenes": [{ "nodes": [0] }],
              "nodes": [{ "name": "Level", "children": [1, 2], "extras": {} }, { "name": "Objects" }, { "name": "Ghosts" }]
            }
            """;
        using var engine = new TestEngine();
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder["Attic.gltf"], empty.Replace(sound, mistaken));

        var error = Assert.Throws<InvalidDataException>(() => new LevelFile(Model.Read(folder["Attic.gltf"])));

        Assert.Contains("Attic", error.Message);
        Assert.Contains(fault, error.Message);
    }

    [Theory]
    [InlineData("true", "false")]
    [InlineData("1", "0")]
    public void FlagsTakeEffectWrittenAsTrueAndFalseOrAsOneAndNought(string on, string off)
    {
        using var engine = new TestEngine();
        using var folder = new TemporaryFolder();
        var file = FlaggedLevel.Open(folder, on, off);

        // Building adds the components to the objects of the same file, so the washer can be
        // looked up there only afterwards.
        LevelScenes.Build(file);

        var washer = file.Objects.Child("Washer")!.Owner;
        var renderer = washer.Require<MeshRenderer>();
        // The vertex alpha of 0.25 is the light that is left, so the occlusion is 1 - 0.25 = 0.75.
        Assert.Equal(0.75f, renderer.Mesh!.Vertices[0].Occlusion);
        Assert.Equal("Mist", renderer.Materials[1].Shader.Name);
        Assert.True(washer.Require<WindChimeAnimator>().UseUnscaledTime);
        Assert.False(washer.Require<StylizedWasherShake>().PlayOnStart);
    }

    /// <summary>
    /// Inactive parts are included because effects start inactive and would otherwise be missed.
    /// </summary>
    private static List<MeshRenderer> Renderers(Transform node) => node.Owner.FindAllBelow<MeshRenderer>(includeInactive: true);
}
