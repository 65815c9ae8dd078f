/*
 * Checks how a GameSaveData record travels to and from BSON, and how it is written to disk. Most
 * tests pair Load, which turns JSON into a record and runs OnAfterLoad, with Store, which
 * serializes a record and reads the bytes back as a plain document to compare. The last test goes
 * through the file system instead, with a disk that can be switched to fail.
 */
using Engine.Rendering;
using Kelvor.Storage;
using MongoDB.Bson;
using MongoDB.Bson.Serialization;
using VeltoTools;

namespace Doreruvavi.Tests;

public sealed class SaveRecordTests
{
    /// <summary>
    /// The round trip compares this text with what is stored, so a member that is saved but absent
    /// here fails the test, as does one here that is not saved. LevelTutorial is false because a
    /// new record reads it as true, so a value lost on loading would show.
    /// </summary>
    private const string EveryMember = """
        {
          "_currencies": [120, 3], "MuteMusic": true, "MuteSfx": true, "IsHapticEnabled": false,
          "HasReviewRequests": true, "WatchedRewardedVideoCount": 4, "DataVersion": 1,
          "ProfileData": {
            "Name": "Мурка", "IsNameChanged": true,
            "AvatarsData": { "SelectedAvatar": "cat_2", "IsAvatarChanged": true, "UnlockedAvatars": ["cat_0", "cat_2"] }
          },
          "RoadmapSaveData": {
            "CurrentLevel": 1, "LastLevelAttemptCount": 3,
            "UserDesigns": [
              {
                "_id": "Level_01",
                "_screenshotData": { "_path": "/levels/a.png", "_textureFormat": 10, "_width": 8, "_height": 4 }
              }
            ]
          },
          "BoostersSaveData": { "_freeBoostersLevels": [2, 5] },
          "_tutorials": { "LevelTutorial": false }
        }
        """;

    [Fact]
    public void EveryMemberIsReadAndWrittenUnderItsKeyAndNothingElseIs()
    {
        using var engine = new TestEngine();
        var save = Load(EveryMember);

        // The money is the first entry of _currencies, hence 120 and not 3.
        Assert.Equal((120, "Мурка", false), (save.GetMoney(), save.ProfileData.Name, save.Tutorials.LevelTutorial));
        Assert.True(save.BoostersSaveData.FreeBoostersWasAdded(5));
        // Gives the screenshot a live sprite before storing. The documents must still be equal, so
        // View may not reach the stored record.
        save.RoadmapSaveData.UserDesigns[0].ScreenshotData.View = new Sprite(Texture.White);
        Assert.Equal(Sorted(BsonDocument.Parse(EveryMember)), Sorted(Store(save)));
    }

    [Fact]
    public void TheTutorialFlagsAreStoredOnlyOnceTheyHaveBeenRead()
    {
        var save = new GameSaveData();
        // The flags are still null here because nothing has read Tutorials yet. The read in the
        // next assertion is what makes them appear in the following Store, so the order of these
        // steps matters.
        Assert.Equal(BsonNull.Value, Store(save)["_tutorials"]);

        Assert.True(save.Tutorials.LevelTutorial);
        Assert.Equal(BsonBoolean.True, Store(save)["_tutorials"]["LevelTutorial"]);
    }

    [Theory]
    [InlineData("""{ "Unknown": 1 }""")]
    [InlineData("""{ "_currencies": null, "_tutorials": null, "ProfileData": null, "RoadmapSaveData": null }""")]
    [InlineData("""{ "RoadmapSaveData": { "CurrentLevel": -4, "UserDesigns": null } }""")]
    [InlineData("""{ "BoostersSaveData": { "_freeBoostersLevels": null } }""")]
    public void MissingEmptyAndImpossibleMembersReadAsThoseOfANewRecord(string document)
    {
        using var engine = new TestEngine();
        // The expected side is a new record that never went through OnAfterLoad, so loading must
        // bring unknown, null and negative members back to exactly the initial values.
        Assert.Equal(Store(new GameSaveData()), Store(Load(document)));
    }

    [Theory]
    [InlineData(-5, 1, 0)]
    [InlineData(1, 1, 0)]
    [InlineData(2, 2, 1)]
    public void AnOlderVersionIsRaisedAndANewerOneIsKeptWithAWarning(int stored, int expected, int warnings)
    {
        using var engine = new TestEngine();
        // With two dollar signs only double braces insert a value, so for -5 the text is {
        // "DataVersion": -5 }. It comes back as 1, while 2 stays 2 and gives one warning.
        var save = Load($$"""{ "DataVersion": {{stored}} }""");

        Assert.Equal(expected, Store(save)["DataVersion"].AsInt32);
        Assert.Equal(warnings, engine.Warnings.Count());
    }

    [Fact]
    public void ADeferredSaveWaitsAndAFailingOneIsReportedButNotThrown() => Isolated.Run(static () =>
    {
        using var engine = new TestEngine();
        var file = Path.Combine(engine.Platform.DataFolder, GameSaveData.FileName);
        var disk = new FullDisk();
        // The disk is replaced before the data provider is created and before anything is saved,
        // so the writes below go through it.
        engine.Platform.Files = disk;
        VeltoGameSaveData.SetDataProvider(GameSaveData.CreateDataProvider());

        GameSaveData.DeferredSaveSafely(2);
        // 1.9 seconds is just short of the 2 second delay. The further 0.2 brings the clock to
        // 2.1, past it.
        engine.RunFor(1.9);
        Assert.False(File.Exists(file));
        engine.RunFor(0.2);
        Assert.True(File.Exists(file));
        // The disk still has room, so this false means the save was skipped so soon after the last
        // one. The next call ignores the timestamp to get as far as the failing write.
        Assert.False(GameSaveData.SaveSafely());

        disk.IsFull = true;
        Assert.False(GameSaveData.SaveSafely(ignoreLastTimestamp: true));
        engine.ExpectError("No room");
        Assert.Contains("save_failed", File.ReadAllText(Path.Combine(engine.Platform.DataFolder, "analytics.jsonl")));
    });

    private static GameSaveData Load(string json)
    {
        // BSON is built from the JSON first because the serializer reads binary data. OnAfterLoad
        // is called here by hand, so callers see the record as it is after both steps.
        var save = new BsonDataSerializer().Deserialize<GameSaveData>(new MemoryStream(BsonDocument.Parse(json).ToBson()))!;
        save.OnAfterLoad();
        return save;
    }

    private static BsonDocument Store(GameSaveData save)
    {
        var bytes = new MemoryStream();
        new BsonDataSerializer().Serialize(bytes, save);
        // ToArray returns the whole buffer wherever the stream's position is, so no rewind is
        // needed.
        return BsonSerializer.Deserialize<BsonDocument>(bytes.ToArray());
    }

    /// <summary>The value with its members in one order; as text, so that the types of numbers count too.</summary>
    private static string Sorted(BsonValue value) => value switch
    {
        BsonDocument document =>
            $"{{{string.Join(", ", document.Select(member => $"{member.Name}: {Sorted(member.Value)}").Order())}}}",
        BsonArray items => $"[{string.Join(", ", items.Select(Sorted))}]",
        _ => $"{value.BsonType} {value}",
    };

    private sealed class FullDisk : DiskFileSystem
    {
        public bool IsFull { get; set; }

        /// <summary>
        /// Only writes that replace a file fail. Appending still works, which lets the analytics
        /// file record save_failed while the save itself cannot be written.
        /// </summary>
        public override Stream OpenWrite(string path, bool append) =>
            IsFull && !append ? throw new IOException("No room") : base.OpenWrite(path, append);
    }
}
