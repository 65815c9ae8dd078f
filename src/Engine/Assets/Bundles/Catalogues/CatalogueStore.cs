using System.Security.Cryptography;

namespace Engine.Bundles;

/// <summary>The catalogue in use: the last good one from the server, or else the one that ships with the game.</summary>
internal sealed class CatalogueStore
{
    private readonly Catalogue _shipped;
    private readonly string _savedPath;

    public CatalogueStore(ContentFile shipped)
    {
        _shipped = Catalogue.Parse(shipped.Text);

        // Named after the shipped one, so that a new version of the game does not start from what an older one fetched.
        var name = Convert.ToHexStringLower(SHA256.HashData(shipped.Bytes));
        _savedPath = Path.Combine(Files.DataFolder, "catalogues", $"{name}.json");
        Current = ReadSaved() ?? _shipped;
    }

    public Catalogue Current { get; private set; }

    /// <summary>Always the shipped address: no update can send the game elsewhere, or cut it off from the next.</summary>
    public Uri Address => _shipped.Address;

    /// <summary>Reads a catalogue that claims to be a newer form of this one.</summary>
    public Catalogue Admit(string json)
    {
        var offered = Catalogue.Parse(json);
        return offered.Id == _shipped.Id
            ? offered
            : throw new InvalidDataException($"The catalogue cannot be used: it is '{offered.Id}', not '{_shipped.Id}'.");
    }

    /// <summary>Stores a catalogue and then uses it; when it cannot be stored, nothing changes.</summary>
    public void Replace(Catalogue catalogue)
    {
        Files.WriteText(_savedPath, catalogue.ToJson());
        Current = catalogue;
    }

    private Catalogue? ReadSaved()
    {
        try
        {
            foreach (var outdated in Files.List(Path.GetDirectoryName(_savedPath)!).Except([_savedPath]))
                Files.Delete(outdated);

            return Files.Exists(_savedPath) ? Admit(Files.ReadText(_savedPath)) : null;
        }
        catch (Exception error) when (error is InvalidDataException || Files.IsFileError(error))
        {
            Log.Warning($"Starting from the shipped catalogue instead of the saved one. {error.Message}");
            return null;
        }
    }
}
