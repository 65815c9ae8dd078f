/*
 * Checks that SceneLevelLoader holds one scene at a time, refuses overlapping operations and
 * recovers from failed or cancelled ones. Scenes come from factories registered by name, and the
 * engine is stepped until each task ends. The last test covers PreloadedSceneHandle, which wraps a
 * scene that is already loaded.
 */
namespace Doreruvavi.Tests;

public sealed class SceneLevelLoaderTests : IDisposable
{
    private readonly TestEngine _engine = new();
    private readonly SceneLevelLoader _loader = new();

    /// <summary>
    /// The test framework creates a new instance for each case, so every case starts with a new
    /// engine, a new loader and these two scenes.
    /// </summary>
    public SceneLevelLoaderTests()
    {
        Engine.Scenes.Register("A", () => new SceneObject("A"));
        Engine.Scenes.Register("B", () => new SceneObject("B"));
    }

    public void Dispose() => _engine.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ItKeepsOneSceneAndDoesNotReloadIt(bool loadsAsync)
    {
        _loader.EnableSceneAsyncLoading = loadsAsync;
        _engine.Await(_loader.LoadAsync("A", default));
        var first = Engine.Scenes.Named("A")!;
        // Asking for the loaded scene again must complete at once and leave the same scene object
        // loaded. A reload would have unloaded it.
        Assert.True(_loader.LoadAsync("A", default).IsCompletedSuccessfully && first.IsLoaded);

        _engine.Await(_loader.LoadAsync("B", default));
        Assert.False(first.IsLoaded);

        _engine.Await(_loader.UnloadAsync(default));
        Assert.Null(Engine.Scenes.Named("B"));
        // With nothing loaded, unloading has no work and completes immediately.
        Assert.True(_loader.UnloadAsync(default).IsCompletedSuccessfully);
    }

    [Fact]
    public void AnOverlappingOperationIsRefusedAndTheFirstGoesOn()
    {
        // Deliberately not awaited, so that the load is still under way when the next two calls
        // arrive.
        var first = _loader.LoadAsync("A", default);

        var refusal = Assert.Throws<InvalidOperationException>(() => _engine.Await(_loader.LoadAsync("B", default)));
        Assert.Contains("'B'", refusal.Message);
        Assert.Throws<InvalidOperationException>(() => _engine.Await(_loader.UnloadAsync(default)));
        _engine.Await(first);
        Assert.True(_loader.IsLoaded);
    }

    [Fact]
    public void AFailedOrCancelledLoadLeavesItReady()
    {
        var hasEnded = false;
        // This overload returns no task that could carry the failure, so the callback must run
        // even then and the failure is reported as an error.
        _loader.Load("Nowhere", () => hasEnded = true);
        _engine.RunUntil(() => hasEnded);
        _engine.Step();
        _engine.ExpectError("no such scene");

        Assert.ThrowsAny<OperationCanceledException>(() => _engine.Await(_loader.LoadAsync("A", new CancellationToken(true))));
        Assert.False(_loader.IsLoaded);
        // Would be refused if the cancelled load still counted as running.
        _engine.Await(_loader.LoadAsync("A", default));
    }

    [Fact]
    public void APreloadedSceneNeedsNoDownloadAndCanOnlyBeUnloaded()
    {
        // IdleMotion sits on a child, so the root lookup below must return null for it, while
        // ObjectShadow on the root is found.
        Engine.Scenes.Register("C", () => new SceneObject("Top") { new ObjectShadow(), new SceneObject { new IdleMotion() } });
        var handle = new PreloadedSceneHandle(Engine.Scenes.LoadNow("C"));
        Assert.Equal((true, 0), (_engine.Await(handle.IsDownloadedAsync()), _engine.Await(handle.GetDownloadSizeAsync())));
        Assert.Equal("Top", handle.GetComponentInRoot<ObjectShadow>()?.Name);
        Assert.Null(handle.GetComponentInRoot<IdleMotion>());

        _engine.Await(handle.UnloadAsync(null));
        Assert.Null(Engine.Scenes.Named(handle.SceneName));
        Assert.True(handle.UnloadAsync(null).IsCompletedSuccessfully);
        Assert.Throws<NotImplementedException>(() => _engine.Await(handle.LoadAsync(null, null)));
    }
}
