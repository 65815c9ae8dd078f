using BundlePacker;
using Engine.Bundles;

namespace VeltoTools.Addressable.Tests;

/// <summary>Packed content on a web server, with the content and data folders of a game that was built against it.</summary>
internal sealed class Site : IDisposable
{
    public const int BigSize = 3 * WebServer.SlowRate;

    private readonly TemporaryFolder _folder = new();

    /// <param name="groups">What to pack in place of the usual groups.</param>
    public Site(Func<Site, Dictionary<string, PlannedGroup>>? groups = null)
    {
        Server = new(ServerFolder);
        var noise = new byte[BigSize];
        new Random(1).NextBytes(noise);
        Groups = groups?.Invoke(this) ?? new()
        {
            ["Colours"] = new(GroupPackingMode.DividedByLabel, [Note("red", "warm") with { Guid = "id-red" }]),
            ["Other"] = new(GroupPackingMode.DividedByAsset,
            [
                Source("big", "File", "big.bytes", noise),
                Note("blue"),
                Source("Room", "ModelScene", "room.gltf", Room),
                Source("BrokenRoom", "ModelScene", "broken.gltf", "{"u8),
                Source("script", "System.Diagnostics.Process", "script.txt", "run"u8),
                Shipped("click", "Sound", "sounds/click.wav"),
            ]),
        };
        Publish();
        Ship();
        foreach (var folder in Directory.GetDirectories(ShippedContent.Locate()))
            Directory.CreateSymbolicLink(Path.Combine(ContentFolder, Path.GetFileName(folder)), folder);
    }

    private static ReadOnlySpan<byte> Room =>
        """{"asset":{"version":"2.0"},"scenes":[{"nodes":[0]}],"nodes":[{"name":"Lamp"}]}"""u8;

    public WebServer Server { get; }

    public Dictionary<string, PlannedGroup> Groups { get; }

    /// <summary>The catalogue on the server.</summary>
    public Catalogue Catalogue { get; private set; } = null!;

    public string ServerFolder => Packer.ServerFolder(_folder["packed"]);

    public string ServedCatalogue => Path.Combine(ServerFolder, "catalogue.json");

    public string ContentFolder => Directory.CreateDirectory(_folder["content"]).FullName;

    public string DataFolder => Directory.CreateDirectory(_folder["data"]).FullName;

    /// <summary>The names of all files in the game's cache, finished or not.</summary>
    public string[] Cached =>
        [.. new DiskFileSystem().List(Path.Combine(DataFolder, "bundles")).Select(path => Path.GetFileName(path))];

    public List<(string Path, long Bytes)> BundleRequests => Server.Requests.FindAll(request => request.Path.EndsWith(".bundle"));

    public Bundle BundleOf(string key) => Catalogue.Bundles[Catalogue.Entries[key].Bundle];

    public string CachedName(string key) => $"{BundleOf(key).Sha256}.bundle";

    public string ServedFile(string key) => Path.Combine(ServerFolder, BundleOf(key).Address);

    public PlannedAsset Source(string key, string type, string file, ReadOnlySpan<byte> bytes)
    {
        var path = Path.Combine(_folder["source"], file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
        return new(key, type, file);
    }

    /// <summary>A text file that holds its own key.</summary>
    public PlannedAsset Note(string key, params List<string> labels) =>
        Source(key, "File", $"{key}.txt", System.Text.Encoding.UTF8.GetBytes(key)) with { Labels = labels };

    /// <summary>A file of the real game.</summary>
    public PlannedAsset Shipped(string key, string type, string file) =>
        Source(key, type, file, File.ReadAllBytes(Path.Combine(ShippedContent.Locate(), file)));

    /// <summary>Packs the groups onto the server.</summary>
    public void Publish() =>
        Catalogue = Packer.Pack(new("Main", new(Server.Address, "catalogue.json"), Groups), _folder["source"], _folder["packed"]);

    /// <summary>Makes a new version of the game, with the catalogue and the registry that were published last.</summary>
    public void Ship()
    {
        foreach (var file in Directory.GetFiles(Packer.ShippedFolder(_folder["packed"])))
            File.Copy(file, Path.Combine(ContentFolder, Path.GetFileName(file)), overwrite: true);
    }

    public void Dispose()
    {
        Server.Dispose();
        _folder.Dispose();
    }
}
