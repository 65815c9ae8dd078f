/*
 * Checks that a save or a damaged file does not cost the player the last good state. The tests
 * drive JsonFileProvider through Launch, which stands for a game start, and SaveLevels, which
 * saves one level after another. After saving 1 and 2, the stable file holds 2 and the backup
 * holds 1, so the level that loads next tells which file was used. Disk records file operations
 * and can make them fail, and Engine collects warnings and errors. Unreadable files must survive
 * under names that KeptFiles finds.
 */
using System.Text;
using Kelvor.Storage;
using MongoDB.Bson;

namespace Kelvor.Tests;

public sealed class SaveSafetyTests : SaveFileTest
{
    private const int New = 100;

    /// <summary>
    /// The rows fail in different ways: some are no BSON at all, two are well-formed documents with
    /// a value of the wrong type, and the last is a valid document with three extra bytes behind
    /// it.
    /// </summary>
    public static TheoryData<byte[]> DamagedFiles =>
    [
        [],
        new byte[64],
        [.. Enumerable.Repeat<byte>(0xFF, 64)],
        Encoding.UTF8.GetBytes("""{"Level":3}"""),
        new BsonDocument("Level", "three").ToBson(),
        new BsonDocument("Currencies", 3).ToBson(),
        [.. new BsonDocument("Level", 3).ToBson(), 1, 2, 3],
    ];

    [Fact]
    public void TheNewStateIsOnTheDiskBeforeAnyOldFileIsTouchedAndFilesAreReplacedInOneStep()
    {
        var provider = Launch();
        SaveLevels(provider, 1, 2);
        // The list asserted below holds the third save alone, so what the first two saves recorded
        // must be gone by then.
        Disk.Heal();

        SaveLevels(provider, 3);

        Assert.Equal(
            ["create gamesave.tmp.json", "flush", $"move {Stable} {Backup}", $"move gamesave.tmp.json {Stable}"],
            Disk.Operations);
    }

    /// <summary>
    /// The third row damages the stable file after two saves, so the old state is the backup's
    /// level 1 and not 2.
    /// </summary>
    [Theory]
    [InlineData(1, false, 1)]
    [InlineData(2, false, 2)]
    [InlineData(2, true, 1)]
    public void WhicheverOperationOfASaveFailsTheOldStateStillLoads(int earlierSaves, bool damageStable, int oldLevel)
    {
        var failures = 0;
        foreach (var isCrash in (bool[])[false, true])
        {
            // Each round fails one operation later than the last. The loop ends when the index
            // lies past the save's final operation and the save succeeds.
            for (var operation = 0; ; operation++)
            {
                var provider = Prepare();
                Disk.FailAt(operation, isCrash);
                var error = Record.Exception(() => SaveLevels(provider, New));
                Disk.Heal();

                Assert.Equal(error is null ? New : oldLevel, Launch().Data!.Level);
                if (error is null)
                    break;

                failures++;
                Assert.IsType<IOException>(error);
                // After a crash only a new launch may go on, but after a plain failure the same
                // provider must be able to save again.
                SaveLevels(isCrash ? Launch() : provider, New);
                Assert.Equal(New, Launch().Data!.Level);
            }
        }

        // An ordinary save has four operations, each failed in both modes, which makes 8. With a
        // damaged stable file three operations can fail, which makes 6, as that file must not be
        // moved over the good backup.
        Assert.Equal(damageStable ? 6 : 8, failures);

        JsonFileProvider<SaveRecord> Prepare()
        {
            // Removes what the previous round left, so that every round starts from the same
            // files.
            Launch().Delete();
            SaveLevels(Launch(), [.. Enumerable.Range(1, earlierSaves)]);
            if (damageStable)
                File.WriteAllText(PathOf(Stable), "damaged");

            return Launch();
        }
    }

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void ADamagedFileGivesWayToTheBackupAndNeverReplacesIt(byte[] damaged)
    {
        SaveLevels(Launch(), 1, 2);
        var backup = File.ReadAllBytes(PathOf(Backup));
        File.WriteAllBytes(PathOf(Stable), damaged);

        var provider = Launch();
        Assert.Equal(1, provider.Data!.Level);
        Assert.Contains($"'{Stable}' is damaged", Assert.Single(Engine.Warnings));

        // Level 3 replaces the damaged file while the backup keeps level 1. The next save then
        // finds a good stable file, so 3 becomes the backup.
        SaveLevels(provider, 3);
        Assert.Equal(backup, File.ReadAllBytes(PathOf(Backup)));

        SaveLevels(provider, 4);
        File.Delete(PathOf(Stable));
        Assert.Equal(3, Launch().Data!.Level);
    }

    [Theory]
    [InlineData(RuntimeMode.Disabled, RuntimeMode.Player)]
    [InlineData(RuntimeMode.Player, RuntimeMode.Player)]
    [InlineData(RuntimeMode.Disabled, RuntimeMode.Disabled)]
    [InlineData(RuntimeMode.Player, RuntimeMode.Disabled)]
    public void AFileCutAtAnyLengthNeverLoadsAsHalfARecord(RuntimeMode gzip, RuntimeMode bson)
    {
        SaveLevels(Launch(gzip, bson), 1, 2);
        var whole = File.ReadAllBytes(PathOf(Stable));

        for (var length = 0; length < whole.Length; length++)
        {
            File.WriteAllBytes(PathOf(Stable), whole[..length]);

            // A compressed file that lost only its trailer is still whole.
            var record = Launch(gzip, bson).Data!;
            // Level and Saves are compared as a pair because a half-read record could have the
            // right level and a lost counter, such as (2, 0).
            Assert.Contains((record.Level, record.Saves), ((int, int)[])[(1, 1), (2, 2)]);
        }
    }

    [Theory]
    [InlineData("Currencies", -1, 0u)] // The record seems to end here.
    [InlineData("Name", 5, 0x7FFFFF00u)] // A text of two gigabytes.
    public void DamageInsideAFileOfTheRightLengthIsNoticed(string key, int offset, uint damage)
    {
        SaveLevels(Launch(), 1, 2);
        var bytes = File.ReadAllBytes(PathOf(Stable));
        // In BSON a type byte stands before the key, and a zero byte and the value follow it.
        // Offset -1 therefore hits the type of Currencies, where 0 marks the end of a document,
        // and offset 5 skips the four letters of Name and its zero byte to reach the text's
        // length.
        BitConverter.TryWriteBytes(bytes.AsSpan(bytes.IndexOf(System.Text.Encoding.ASCII.GetBytes(key)) + offset), damage);
        File.WriteAllBytes(PathOf(Stable), bytes);

        Assert.Equal(1, Launch().Data!.Level);
        Assert.Contains("not one whole BSON document", Assert.Single(Engine.Warnings));
    }

    [Fact]
    public void WhenNeitherFileLoadsTheGameStartsAfreshAndBothAreKeptForGood()
    {
        foreach (var mishap in (int[])[1, 2])
        {
            File.WriteAllText(PathOf(Stable), $"stable {mishap}");
            File.WriteAllText(PathOf(Backup), $"backup {mishap}");

            var provider = Launch();
            Engine.ExpectError(nameof(AggregateException));
            // Level 0 without WasLoaded shows a newly created record, not one read from a file.
            Assert.Equal((0, false), (provider.Data!.Level, provider.Data.WasLoaded));
            // Three saves replace both the stable file and the backup, so the damaged contents
            // last only if they were put aside. The second mishap must not overwrite what the
            // first one left.
            SaveLevels(provider, 1, 2, 3);
        }

        Assert.Equal("Failed to load file 'gamesave.json'. Create new instead.", Engine.Logged[0].Message);
        Assert.Equal(["backup 1", "backup 2", "stable 1", "stable 2"], KeptFiles().Select(File.ReadAllText));
    }

    [Theory]
    [InlineData("damaged stable", "damaged backup")]
    [InlineData("damaged stable", null)]
    [InlineData(null, null)] // A record that reads but fails after loading.
    public void ACallerThatLoadsAndThenStartsAfreshKeepsTheUnreadableFilesToo(string? stable, string? backup)
    {
        if (stable is null)
            SaveLevels(Launch(), SaveRecord.Unmigratable);
        else
            File.WriteAllText(PathOf(Stable), stable);

        if (backup is not null)
            File.WriteAllText(PathOf(Backup), backup);

        // The backup comes first to match the order in which KeptFiles lists the copies, and a
        // file that does not exist is left out.
        byte[][] originals = [.. new[] { Backup, Stable }.Select(PathOf).Where(File.Exists).Select(File.ReadAllBytes)];

        // The provider is built directly so that the test itself calls Load, sees it throw and
        // then calls Create.
        var provider = new JsonFileProvider<SaveRecord>(Stable, RuntimeMode.Disabled, RuntimeMode.Player);
        Assert.ThrowsAny<Exception>(provider.Load);
        provider.Create();
        SaveLevels(provider, 1, 2, 3);

        Assert.Equal(originals, KeptFiles().Select(File.ReadAllBytes));
    }

    [Fact]
    public void FilesThatCannotEvenBeCopiedAreMovedAsideBeforeTheNextSave()
    {
        SaveLevels(Launch(), 1, 2);
        byte[][] originals = [File.ReadAllBytes(PathOf(Backup)), File.ReadAllBytes(PathOf(Stable))];
        Disk.RefusesReading = true;

        // Two saves would push both old files out if they had stayed in place.
        SaveLevels(Launch(), 3, 4);

        Engine.ExpectError(nameof(UnauthorizedAccessException));
        Assert.Equal(originals, KeptFiles().Select(File.ReadAllBytes));
    }

    [Fact]
    public void ARecordThatFailsAfterLoadingIsKeptToo()
    {
        SaveLevels(Launch(), SaveRecord.Unmigratable);
        var original = File.ReadAllBytes(PathOf(Stable));

        SaveLevels(Launch(), 1, 2);

        Engine.ExpectError("Cannot migrate.");
        Assert.Equal([original], KeptFiles().Select(File.ReadAllBytes));
    }

    private static IEnumerable<string> KeptFiles() => Files.List(Files.DataFolder).Where(path => path.Contains(".damaged-"));
}
