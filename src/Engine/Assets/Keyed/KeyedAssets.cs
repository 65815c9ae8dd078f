namespace Engine;

/// <summary>Loads scenes and assets by key, wherever they are kept. A failure is never thrown: it is on the handle.</summary>
public static class KeyedAssets
{
    /// <summary>The sources in the order in which they are asked: the newest first, the shipped content last.</summary>
    public static IReadOnlyList<IAssetSource> Sources => State.Sources;

    private static Registry State => Runtime.Current.Get<Registry>();

    public static void AddSource(IAssetSource source) => State.Sources.Insert(0, source);

    /// <summary>Starts loading an asset. The caller releases the handle when it no longer needs the asset.</summary>
    public static AssetOperation<T> LoadAsset<T>(string key)
        where T : class => new(operation => SourceOf(key).LoadAsset<T>(key, operation));

    /// <summary>As <see cref="LoadAsset{T}"/>, but the game stands still until a download has ended, well or not.</summary>
    public static AssetOperation<T> LoadAssetNow<T>(string key)
        where T : class => new(operation => SourceOf(key).LoadAsset<T>(key, operation), blocks: true);

    /// <summary>Starts loading a scene. Unloading the scene, by whatever means, releases the handle.</summary>
    public static AssetOperation<Scene> LoadScene(string key, SceneOptions? options = null) => new(async operation =>
    {
        var scene = await SourceOf(key).LoadScene(key, options ?? new(), operation);
        State.Loads[scene] = operation;
        return scene;
    });

    /// <summary>Starts unloading the scene of a load, after waiting for the load if it is still running.</summary>
    /// <param name="load">The handle that <see cref="LoadScene"/> gave.</param>
    /// <param name="releaseWhenDone">Whether the returned handle releases itself after its callbacks.</param>
    public static AssetOperation<Scene> UnloadScene(AssetOperation load, bool releaseWhenDone = true) =>
        Unload(releaseWhenDone, async () =>
        {
            await load.Ended;
            return load.UntypedResult as Scene
                ?? throw new InvalidOperationException("The handle holds no loaded scene.", load.Error);
        });

    /// <summary>Starts unloading a scene.</summary>
    public static AssetOperation<Scene> UnloadScene(Scene scene, bool releaseWhenDone = true) =>
        Unload(releaseWhenDone, () => Task.FromResult(scene));

    private static AssetOperation<Scene> Unload(bool releaseWhenDone, Func<Task<Scene>> findScene)
    {
        var unload = new AssetOperation<Scene>(async _ =>
        {
            var scene = await findScene();
            await Scenes.Unload(scene);
            return scene;
        });
        if (releaseWhenDone)
            ReleaseAfterEnd(unload).RunUnattended();

        return unload;
    }

    private static async Task ReleaseAfterEnd(AssetOperation operation)
    {
        await operation.Ended;
        ReleaseIfHeld(operation);
    }

    private static void ReleaseIfHeld(AssetOperation operation)
    {
        if (operation.IsValid)
            operation.Release();
    }

    private static IAssetSource SourceOf(string key)
    {
        ArgumentException.ThrowIfNullOrEmpty(key);
        return Sources.First(source => source.Offers(key));
    }

    private sealed class Registry : EngineSystem
    {
        public Registry() => Scenes.SceneUnloaded += scene =>
        {
            if (Loads.Remove(scene, out var load))
                ReleaseIfHeld(load);
        };

        public List<IAssetSource> Sources { get; } = [new ShippedSource()];

        public Dictionary<Scene, AssetOperation> Loads { get; } = [];
    }
}
