namespace Engine;

/// <summary>A place from which the <see cref="KeyedAssets"/> load: the shipped content, or a catalogue of bundles.</summary>
/// <remarks>A source reports progress on the operation that it is given, and frees what it holds when that is freed.</remarks>
public interface IAssetSource
{
    string Id { get; }

    /// <summary>The keys that the source can list.</summary>
    IEnumerable<string> Keys { get; }

    bool Offers(string key);

    Task<T> LoadAsset<T>(string key, AssetOperation operation)
        where T : class;

    Task<Scene> LoadScene(string key, SceneOptions options, AssetOperation operation);
}
