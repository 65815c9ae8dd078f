/*
 * Feeds the game a damaged .glb file as the player's next level, and checks that it either plays
 * the level or refuses it with a log entry and unchanged progress and coins. Mutate damages the
 * bytes or the JSON of a shipped file, Lay hands the result to SwappingDisk, and Visit tries to
 * play it. The disk serves these bytes under the next level's name, whichever file they came from.
 * Visit leaves _hasPlayed for Judge and _model for the next case's Lay.
 */
using System.Text;
using Doreruvavi;
using Engine.Models;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Robustness;

/// <summary>One of the shipped level files, damaged, in the place of the player's next level.</summary>
internal sealed class LevelMutations() : MutationCampaign("level")
{
    private const string NextLevel = "Level_03";
    /// <summary>
    /// A .glb starts with a 12-byte header whose last four bytes hold the file's length. The JSON
    /// chunk's length and type follow, and its text begins at 20.
    /// </summary>
    private const int JsonLengthAt = 12;
    private const int JsonAt = 20;

    private readonly SwappingDisk _disk = new();
    private Model? _model;
    private bool _hasPlayed;

    protected override string ClearErrors => $"^SceneLoadException.*The (level|model) '.*{NextLevel}.*' cannot be read";

    protected override TestEngine CreateEngine() => new DrawingEngine(configure: platform => platform.Files = _disk);

    protected override Mutant Mutate(TestEngine game, Random random)
    {
        var path = random.Pick([.. Directory.GetFiles(Path.Combine(game.Platform.ContentFolder, "levels"), "*.glb").Order()]);
        var good = File.ReadAllBytes(path);
        var jsonEnd = JsonAt + BitConverter.ToInt32(good, JsonLengthAt);
        // Of ten equal draws, one hits the header or JSON bytes, two any byte, two any JSON token,
        // two the nodes outside extras, and three (7 to 9) the extras.
        var mutant = random.Next(10) switch
        {
            0 => Damage.Bytes(good, random, within: ..jsonEnd),
            1 or 2 => Damage.Bytes(good, random),
            3 or 4 => DamageTree(good, jsonEnd, random, _ => true),
            5 or 6 => DamageTree(good, jsonEnd, random, token => token.Path.StartsWith("nodes") && !IsExtra(token)),
            _ => DamageTree(good, jsonEnd, random, IsExtra),
        };
        return mutant with { Damage = $"{Path.GetFileName(path)}: {mutant.Damage}" };
    }

    protected override void Lay(TestEngine game, Mutant mutant, Random random)
    {
        GoodData.Lay(game);
        _disk.Level = mutant.Bytes;

        // The last case's model would be used again.
        _model.IfAlive()?.DestroyNow();
    }

    protected override void Visit(TestEngine game, Random random)
    {
        // Cleared after the start, so that only a read during the visit counts.
        _disk.WasRead = false;

        // The result is not always awaited: the picture of the room takes longer than all the rest.
        _hasPlayed = TryALevel(game, random, awaitsResult: random.OneIn(10), inLevel: () =>
        {
            game.Platform.ScreenSize = new(270, 480);
            game.Step();
            ((DrawingEngine)game).Capture();
            game.Use(Currency.LightBulbBooster);
            game.RunFor(1.5);
        });
        // Checked before the Find below, which could read the file itself and hide that the visit
        // did not.
        Assert.True(_disk.WasRead, "The damaged file was not read.");
        // Damaged content may throw here. The exception is dropped and _model keeps its old value,
        // which Lay passes through IfAlive.
        Record.Exception(() => _model = Assets.Find<Model>($"levels/{NextLevel}"));
    }

    protected override string Judge(TestEngine game, Mutant mutant)
    {
        var stored = GoodData.AssertKept(game);
        if (_hasPlayed)
            return "still a level, and completed";

        Assert.True(HasLogged(game, NextLevel), "The damage was not logged.");
        Assert.Equal((GoodData.FinishedRooms, GoodData.Coins), (stored.RoadmapSaveData.CurrentLevel, stored.GetMoney()));
        return "refused and logged; back in the lobby";
    }

    private static bool IsExtra(JToken token) => token.Path.Contains("extras");

    private static Mutant DamageTree(byte[] good, int jsonEnd, Random random, Func<JToken, bool> where)
    {
        var tree = JObject.Parse(Encoding.UTF8.GetString(good[JsonAt..jsonEnd]));
        var damage = Damage.Tree(tree, random, where);
        var json = Encoding.UTF8.GetBytes(tree.ToString(Formatting.None));
        // Spaces pad the chunk to a multiple of four: for 13 bytes of JSON, -13 & 3 is 3, which
        // makes 16.
        byte[] chunk = [.. json, .. Enumerable.Repeat((byte)' ', -json.Length & 3)];
        byte[] file = [.. good[..JsonAt], .. chunk, .. good[jsonEnd..]];
        // Both lengths are rewritten to fit the new JSON; otherwise the file would be refused for
        // its container and not for the damage inside.
        BitConverter.TryWriteBytes(file.AsSpan(JsonLengthAt - 4), file.Length);
        BitConverter.TryWriteBytes(file.AsSpan(JsonLengthAt), chunk.Length);
        return new(file, damage);
    }

    /// <summary>Serves the damaged level, so that the shipped content stays as it is.</summary>
    private sealed class SwappingDisk : DiskFileSystem
    {
        public byte[] Level { get; set; } = [];

        public bool WasRead { get; set; }

        public override Stream OpenRead(string path)
        {
            if (Path.GetFileName(path) != $"{NextLevel}.glb")
                return base.OpenRead(path);

            WasRead = true;
            return new MemoryStream(Level);
        }
    }
}
