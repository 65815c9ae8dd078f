/*
 * Holds the save format against outside readers and writers: the MongoDB BSON library, GZipStream
 * and plain text. A mode passed to Launch applies when it names the running mode, which is Player
 * here, so the defaults give uncompressed BSON. The later tests follow the files through saving
 * and deleting, and a record kept in the preferences.
 */
using System.IO.Compression;
using Kelvor.Storage;
using MongoDB.Bson;
using MongoDB.Bson.Serialization;

namespace Kelvor.Tests;

public sealed class SaveFormatTests : SaveFileTest
{
    /// <summary>
    /// The tests set neither Name nor SeenAt, so these must match what a new SaveRecord holds.
    /// Saves is 1 after a first save, and 3L keeps the small amount 64-bit like its neighbour.
    /// </summary>
    private static readonly BsonDocument Document = new()
    {
        ["Level"] = 7,
        ["Name"] = "Zoë",
        ["Currencies"] = new BsonArray { 5_000_000_000, 3L },
        ["SeenAt"] = new DateTime(2025, 3, 4, 5, 6, 7, DateTimeKind.Utc),
        ["Saves"] = 1,
    };

    [Fact]
    public void AnIndependentReaderUnderstandsTheSave()
    {
        var provider = Launch();
        provider.Data!.Currencies = [5_000_000_000, 3];

        SaveLevels(provider, 7);

        Assert.Equal(Document, BsonSerializer.Deserialize<BsonDocument>(File.ReadAllBytes(PathOf(Stable))));
    }

    [Fact]
    public void ASaveFromAnIndependentWriterLoads()
    {
        File.WriteAllBytes(PathOf(Stable), Document.ToBson());

        var record = Launch().Data!;

        // Hour 5 together with the UTC kind shows that the time was not shifted to local time.
        Assert.Equal((7, DateTimeKind.Utc, 5), (record.Level, record.SeenAt.Kind, record.SeenAt.Hour));
        Assert.Equal([5_000_000_000, 3], record.Currencies);
    }

    [Fact]
    public void CompressedTextIsPlainGzipAroundCompactJson()
    {
        // Naming Editor turns BSON off here, which leaves JSON text inside the gzip stream.
        SaveLevels(Launch(gzip: RuntimeMode.Player, bson: RuntimeMode.Editor), 7);

        using var text = new StreamReader(new GZipStream(File.OpenRead(PathOf(Stable)), CompressionMode.Decompress));
        Assert.Equal("""{"Level":7,"Name":"Zoë","Currencies":[],"SeenAt":"2025-03-04T05:06:07Z","Saves":1}""", text.ReadToEnd());
        Assert.Equal(7, Launch(gzip: RuntimeMode.Player, bson: RuntimeMode.Editor).Data!.Level);
    }

    [Fact]
    public void ARecordIsNewUntilItIsSavedAndAgainOnceItIsDeleted()
    {
        var provider = Launch();
        Assert.False(provider.Data!.WasLoaded);
        Assert.Equal("File not found.", Assert.Throws<FileNotFoundException>(provider.Load).Message);

        SaveLevels(provider, 1);
        // The first save has no earlier file to keep, so a backup appears only with the second.
        Assert.Equal([Stable], FileNames());
        SaveLevels(provider, 2);
        Assert.Equal([Backup, Stable], FileNames());
        Assert.True(Launch().Data!.WasLoaded);

        provider.Delete();
        provider.Clear();
        // Clear has dropped the data, so this writes no file and logs nothing.
        provider.Save();
        Assert.Empty(FileNames());
        Assert.Empty(Engine.Logged);
    }

    [Fact]
    public void AMissingFolderIsMadeAndANameNeedsNoExtension()
    {
        // The dot in the folder name must not be mistaken for an extension when the backup is
        // named.
        var storage = new DeviceFileSystemStorage(DevicePathResolverRoot.PersistentDataPath, "slot.1");
        var provider = new FileProvider<SaveRecord>("notes", storage, new JsonDataSerializer());
        provider.Create();

        SaveLevels(provider, 1, 2);

        Assert.Equal(["notes", "notes.bak"], Files.List(PathOf("slot.1")).Select(Path.GetFileName));
    }

    [Fact]
    public void ARecordInThePreferencesIsFlushedAtOnceAndReplacedWhenUnreadable()
    {
        var provider = new PreferencesProvider<SaveRecord>("record", new JsonDataSerializer());
        provider.LoadOrCreate();
        SaveLevels(provider, 4);
        // Reading the file directly shows that the save did not wait for a later flush.
        Assert.Contains("Zoë", File.ReadAllText(PathOf("preferences.json")));

        provider.LoadOrCreate();
        Assert.Equal((4, true), (provider.Data!.Level, provider.Data.WasLoaded));

        // This is valid JSON but holds no record, so it is reported as invalid and a new record
        // with level 0 takes its place.
        Preferences.Write("record", "null");
        provider.LoadOrCreate();
        Engine.ExpectError("Key 'record' has invalid data.");
        Assert.Equal(0, provider.Data.Level);
    }
}
