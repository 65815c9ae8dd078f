/*
 * Turns a packing plan and a folder of source files into bundles, a catalogue that describes them,
 * and a registry of groups and labels. Pack lets BundleLayout assign each asset to a bundle, has
 * WriteBundle zip and store each one, and collects the results in the catalogue. Only when the
 * catalogue has been read back and its address checked are the catalogue and the registry written.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using Engine;
using Engine.Bundles;
using Newtonsoft.Json;
using VeltoTools.Addressable;

namespace BundlePacker;

/// <summary>Writes bundles, their catalogue and the registry. The same input gives the same bytes.</summary>
public static class Packer
{
    // With the files' own dates, unchanged content would get a new hash, and be downloaded again.
    private static readonly DateTimeOffset FixedDate = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    /// <summary>Where the catalogue and the bundles are written. Earlier bundles stay, for games that have not updated.</summary>
    public static string ServerFolder(string outputFolder) => Path.Combine(outputFolder, "Server");

    /// <summary>Where the catalogue and the registry that ship with the game are written.</summary>
    public static string ShippedFolder(string outputFolder) => Path.Combine(outputFolder, AddressableRegistry.ResourceAssetsRoot);

    /// <exception cref="InvalidDataException">The plan contradicts itself, or a game would refuse its catalogue.</exception>
    public static Catalogue Pack(PackingPlan plan, string sourceFolder, string outputFolder)
    {
        var layout = new BundleLayout(plan);
        var server = Directory.CreateDirectory(ServerFolder(outputFolder)).FullName;
        var catalogue = new Catalogue { Id = plan.Id, Address = plan.Address };
        foreach (var assets in layout.Assets.GroupBy(layout.BundleOf))
        {
            var files = assets.Select(asset => asset.File);
            // Bundles have to be written first, since the catalogue records their hashes and
            // sizes. An exception further down can therefore leave new bundles on disk, but no
            // catalogue that mentions them.
            catalogue.Bundles[assets.Key] = WriteBundle(files, sourceFolder, server, layout.DependenciesOf(assets.Key));
            foreach (var asset in assets)
            {
                catalogue.Entries[asset.Key] =
                    new() { Type = asset.Type, Bundle = assets.Key, File = asset.File, Guid = asset.Guid };
            }
        }

        var json = catalogue.ToJson();
        // The finished text is parsed again, so that a catalogue which cannot be read fails here,
        // before it is written. The caller gets this parsed version.
        var accepted = Catalogue.Parse(json);
        // The last segment of the address becomes a file name: ".../music/list.json" gives
        // "list.json", whereas ".../music/" ends in a slash and is refused. Unescaping comes
        // first, so that the check sees the name as it will be used on disk.
        if (Uri.UnescapeDataString(plan.Address.Segments[^1]) is not [.., not '/'] name || !Files.StaysInside(name))
            throw new InvalidDataException($"The address '{plan.Address}' must end in the catalogue's file name.");

        var shipped = Directory.CreateDirectory(ShippedFolder(outputFolder)).FullName;
        File.WriteAllText(Path.Combine(server, name), json);
        File.WriteAllText(Path.Combine(shipped, $"{Catalogue.ShippedName}.json"), json);
        File.WriteAllText(Path.Combine(shipped, AddressableRegistry.RegistryFilename), RegistryText(layout));
        return accepted;
    }

    /// <summary>
    /// Zips the files in memory, because the bundle's name is the hash of its bytes and is known
    /// only at the end. Unchanged content thus lands on the same name again, and changed content
    /// gets a new file beside the old one.
    /// </summary>
    private static Bundle WriteBundle(IEnumerable<string> files, string sourceFolder, string server, List<string> dependencies)
    {
        using var zip = new MemoryStream();
        // The archive writes its directory when it is disposed, so this block must end before the
        // bytes are taken, and the stream must stay open beyond it.
        using (var archive = new ZipArchive(zip, ZipArchiveMode.Create, leaveOpen: true))
        {
            // Several assets may share a file, which is stored once. The ordinal order makes the
            // bytes independent of the plan's order and of the machine's language.
            foreach (var file in files.Distinct().Order(StringComparer.Ordinal))
            {
                // A backslash separates folders on some systems and is part of a name on others,
                // so it is refused everywhere.
                if (!Files.StaysInside(file) || file.Contains('\\'))
                    throw new InvalidDataException($"'{file}' must be a path inside the source folder, written with '/'.");

                var entry = archive.CreateEntry(file);
                entry.LastWriteTime = FixedDate;
                using Stream source = File.OpenRead(Path.Combine(sourceFolder, file)), target = entry.Open();
                source.CopyTo(target);
            }
        }

        var bytes = zip.ToArray();
        var hash = Convert.ToHexStringLower(SHA256.HashData(bytes));
        File.WriteAllBytes(Path.Combine(server, $"{hash}.bundle"), bytes);
        return new() { Address = $"{hash}.bundle", Size = bytes.Length, Sha256 = hash, Dependencies = dependencies };
    }

    private static string RegistryText(BundleLayout layout)
    {
        var groups = layout.Groups.Where(group => group.Value.HasAssetKeys).ToDictionary();
        // An empty section becomes null, which the settings below leave out of the text
        // altogether.
        var registry = new { Groups = groups.Count > 0 ? groups : null, Labels = layout.Labels.Count > 0 ? layout.Labels : null };
        var settings = new JsonSerializerSettings { NullValueHandling = NullValueHandling.Ignore };
        // Line ends are made the same on every system, as the output must not depend on where it
        // was packed.
        return JsonConvert.SerializeObject(registry, Formatting.Indented, settings).ReplaceLineEndings("\n") + "\n";
    }
}
