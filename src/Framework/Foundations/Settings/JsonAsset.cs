using Newtonsoft.Json;

namespace VeltoTools;

/// <summary>Settings assets whose values are JSON files of the content folder, keyed like remote configuration.</summary>
public static class JsonAsset
{
    /// <summary>Offers an asset that is read on first use from the file of the same name.</summary>
    public static void Register<T>(string name) where T : DataAsset, new() => Assets.Register(name, () => Fill(new T(), name));

    /// <summary>Writes a file's values onto an object. A missing file leaves its defaults; a damaged one is logged.</summary>
    public static T Fill<T>(T settings, string name) where T : class
    {
        try
        {
            if (Assets.Locate(name, ".json") is { } path)
                RemoteConfigUtils.Populate(settings, Files.ReadText(path));
        }
        catch (Exception error) when (error is JsonException || Files.IsFileError(error))
        {
            Log.Error($"The settings '{name}' cannot be read: {error.Message}");
        }

        return settings;
    }
}
