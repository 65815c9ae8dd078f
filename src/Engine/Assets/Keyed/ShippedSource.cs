namespace Engine;

/// <summary>What ships with the game: a key is the name of a registered scene, a registered asset or a content file.</summary>
internal sealed class ShippedSource : IAssetSource
{
    public string Id => "Shipped";

    public IEnumerable<string> Keys => Runtime.Current.Get<SceneLoader>().Builders.Keys.Concat(Assets.RegisteredNames);

    /// <summary>Whether anything of that name ships, of whatever type.</summary>
    public static bool Holds(string key) => Scenes.CanLoad(key) || Assets.Exists(key);

    // Whether a content file exists depends on the type asked for, so every key is tried.
    public bool Offers(string key) => true;

    public Task<T> LoadAsset<T>(string key, AssetOperation operation)
        where T : class => Task.FromResult(Assets.Require<T>(key));

    public Task<Scene> LoadScene(string key, SceneOptions options, AssetOperation operation) => Scenes.Load(key, options);
}
