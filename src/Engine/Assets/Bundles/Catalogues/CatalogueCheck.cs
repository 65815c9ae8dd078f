/*
 * Describes what is wrong with a parsed catalogue: first its address, then its bundles, then its
 * entries. Faults are yielded lazily and Catalogue.Parse takes only the first, so a bad catalogue
 * is refused without further checks.
 */
namespace Engine.Bundles;

/// <summary>What a catalogue must satisfy before anything of it is used: it comes from outside.</summary>
internal static class CatalogueCheck
{
    public static IEnumerable<string> Faults(Catalogue catalogue)
    {
        if (!Network.IsSecure(catalogue.Address))
            yield return $"Its address '{catalogue.Address}' must use HTTPS, unless it is on this machine.";

        bool IsListed(string? bundle) => bundle != null && catalogue.Bundles.ContainsKey(bundle);
        foreach (var (name, bundle) in catalogue.Bundles)
        {
            // The pattern also refuses a null bundle, which the later branches rely on. A SHA-256
            // hash is 32 bytes, hence 64 digits.
            if (bundle is not { Size: > 0, Sha256.Length: 64 } || !bundle.Sha256.All(char.IsAsciiHexDigitLower))
                yield return $"The bundle '{name}' needs a size and a SHA-256 hash.";
            else if (!IsPlainPath(bundle.Address))
                yield return $"The address '{bundle.Address}' of the bundle '{name}' leads out of the catalogue's folder.";
            else if (!bundle.Dependencies.All(IsListed))
                yield return $"The bundle '{name}' depends on one that is not listed.";
        }

        // Catalogue builds a dictionary keyed by guid, which would throw on a repeated one.
        HashSet<string> guids = [];
        foreach (var (key, entry) in catalogue.Entries)
        {
            // A null entry stops here too, so the branches below can read it.
            if (!IsListed(entry?.Bundle))
                yield return $"The entry '{key}' names no listed bundle.";
            else if (!IsPlainPath(entry!.File))
                yield return $"The file '{entry.File}' of the entry '{key}' leads out of its bundle.";
            else if (entry.Guid != null && !guids.Add(entry.Guid))
                yield return $"The guid '{entry.Guid}' is given twice.";
        }
    }

    private static bool IsPlainPath(string path) => path.Length > 0 && Files.StaysInside(path);
}
