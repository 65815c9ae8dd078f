/*
 * Gives save tests an engine whose files live on a FailingDisk, with helpers to start a provider,
 * write levels and list the files. Launch needs the engine, which the constructor has ready before
 * a test begins.
 */
using Kelvor.Storage;

namespace Kelvor.Tests;

/// <summary>A save file as the game keeps it, on a disk that can fail.</summary>
public abstract class SaveFileTest : IDisposable
{
    protected const string Stable = "gamesave.json";
    protected const string Backup = "gamesave.bak.json";

    /// <summary>
    /// Property initializers run before this body, so Disk exists when the callback uses it.
    /// </summary>
    protected SaveFileTest() => Engine = new TestEngine(configure: platform => platform.Files = Disk);

    protected TestEngine Engine { get; }

    private protected FailingDisk Disk { get; } = new();

    public void Dispose() => Engine.Dispose();

    protected static string PathOf(string name) => Path.Combine(Files.DataFolder, name);

    protected static IEnumerable<string?> FileNames() => Files.List(Files.DataFolder).Select(Path.GetFileName);

    /// <summary>What a new run of the game finds.</summary>
    private protected static JsonFileProvider<SaveRecord> Launch(
        RuntimeMode gzip = RuntimeMode.Disabled, RuntimeMode bson = RuntimeMode.Player)
    {
        var provider = new JsonFileProvider<SaveRecord>(Stable, gzip, bson);
        provider.LoadOrCreate();
        return provider;
    }

    private protected static void SaveLevels(IDataProvider<SaveRecord> provider, params int[] levels)
    {
        // Each level is a save of its own, so passing two also leaves a backup of the first.
        foreach (var level in levels)
        {
            provider.Data!.Level = level;
            provider.Save();
        }
    }
}
