/*
 * Checks the handles returned when scenes and assets are loaded by key: how they report success
 * and failure, and when they free what they hold. A load can still be running when its handle is
 * released, so freeing has to wait for it. A slow source that counts its open loads makes that
 * visible.
 */
namespace Engine.Tests;

public sealed class KeyedAssetsTests : IDisposable
{
    private readonly TestEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void UnloadingASceneReleasesItsHandleEvenWhenAskedForDuringTheLoad()
    {
        Scenes.Register("Room", () => new SceneObject("Root"));

        var load = KeyedAssets.LoadScene("Room");
        // Asked for before the load has had a frame to finish, so the unload has to wait for it
        // rather than fail.
        var unload = KeyedAssets.UnloadScene(load);
        _engine.Await(unload.Ended);

        Assert.Equal((AssetStatus.Succeeded, 1), (load.Status, load.Progress));
        // The released handle still answers for status, progress and result, though it is no
        // longer valid.
        Assert.False(load.Result!.IsLoaded || load.IsValid || unload.IsValid);
    }

    [Fact]
    public void FailuresAreCarriedByTheHandle()
    {
        var scene = KeyedAssets.LoadScene("Nowhere");
        AssetOperation[] failures =
            [scene, KeyedAssets.LoadScene(""), KeyedAssets.LoadAsset<Curve>("None"), KeyedAssets.UnloadScene(scene)];

        _engine.Step(2);

        Assert.All(failures, each => Assert.True(each is { Status: AssetStatus.Failed, Error: not null }));
    }

    [Fact]
    public void ASourceKeepsAnAssetUntilItHasLoadedAndItsLastHolderLetsGo()
    {
        var source = new SlowSource();
        KeyedAssets.AddSource(source);
        Assets.Register("near", () => "shipped");
        Assert.Equal("shipped", KeyedAssets.LoadAsset<string>("near").Result);

        // Two loads of one key reach the source separately, hence two held.
        AssetOperation<string> shared = KeyedAssets.LoadAsset<string>("far"), abandoned = KeyedAssets.LoadAsset<string>("far");
        shared.Retain();
        shared.Release();
        // The last holder has gone but the load still runs, so the source keeps counting it until
        // the load ends.
        abandoned.Release();
        Assert.Equal(2, source.Held);

        _engine.Await(abandoned.Ended);
        // Only the abandoned load is freed by now; the shared one has one holder left, from Retain
        // and Release cancelling out.
        Assert.Equal(("fetched", 1), (shared.Result, source.Held));
        shared.Release();
        Assert.Equal(0, source.Held);
        Assert.Throws<InvalidOperationException>(shared.Release);
    }

    private sealed class SlowSource : IAssetSource
    {
        public int Held { get; private set; }

        public string Id => "Slow";

        public IEnumerable<string> Keys => ["far"];

        public bool Offers(string key) => Keys.Contains(key);

        public async Task<T> LoadAsset<T>(string key, AssetOperation operation)
            where T : class
        {
            // Runs before the first await, so the count is already up when the caller gets its
            // handle back.
            Held++;
            operation.WhenFreed(() => Held--);
            await Wait.Seconds(1);
            return (T)(object)"fetched";
        }

        public Task<Scene> LoadScene(string key, SceneOptions options, AssetOperation operation) =>
            throw new NotSupportedException();
    }
}
