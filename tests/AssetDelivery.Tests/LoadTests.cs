/*
 * Loads, shares, releases and unloads assets and scenes through a running game. The constructor
 * runs for each test: it adds a group to the site, publishes and ships the content, and only then
 * starts the game. Tests start operations on the service, let Await or Step advance the game, and
 * then look at the handles, at whether assets are alive and at the story recorded by the sink.
 */
using Engine.Rendering;

namespace VeltoTools.Addressable.Tests;

public sealed class LoadTests : IDisposable
{
    private readonly Site _site = new();
    /// <summary>
    /// Handed to several operations in one test, so its story runs on from one to the next.
    /// </summary>
    private readonly Sink _sink = new();
    private readonly GameOnSite _game;
    private readonly IAddressableService _service;

    public LoadTests()
    {
        // The model's only image is the file of the asset "pattern", so reading the model needs a
        // second asset.
        const string model = """
            {"asset":{"version":"2.0"},"scenes":[{"nodes":[0]}],"nodes":[{"name":"Rug"}],"images":[{"uri":"icon.png"}]}
            """;
        // Dividing by asset puts the two into separate bundles, and Uses ties the model to the
        // texture's bundle. Packed together, they could not show that the second bundle is brought
        // along.
        _site.Groups["Decor"] = new(GroupPackingMode.DividedByAsset,
        [
            _site.Shipped("pattern", "Texture", "icon.png"),
            _site.Source("rug", "Model", "rug.gltf", System.Text.Encoding.UTF8.GetBytes(model)) with { Uses = ["pattern"] },
        ]);
        // Both steps must follow the change to the groups and precede the start of the game, which
        // works from what was published and shipped.
        _site.Publish();
        _site.Ship();
        _game = new(_site);
        _service = _game.Start();
    }

    public void Dispose()
    {
        _site.Dispose();
        _game.Dispose();
    }

    [Fact]
    public void ASceneIsDownloadedLoadedAndUnloadedThroughOneSink()
    {
        var load = _game.Await(_service.LoadSceneAsync("Room", progress: _sink));
        Assert.NotNull(load.Result!.Roots.Single().Transform.Child("Lamp"));

        var unload = _game.Await(_service.UnloadSceneAsync(load, progress: _sink));

        Assert.Equal(
            [
                "Downloading Running", "Downloading Succeeded", "Loading Running", "Loading Succeeded",
                "Unloading Running", "Unloading Succeeded",
            ],
            _sink.Story);
        // Unloading has a handle of its own, and by its end both that one and the load's handle
        // are no longer valid.
        Assert.NotSame(load, unload);
        Assert.False(load.Result.IsLoaded || load.IsValid || unload.IsValid);
    }

    [Fact]
    public void ScenesLoadByPriorityAndADormantOneReplacesTheOthersOnlyWhenItIsWoken()
    {
        Scenes.Register("Late", () => new SceneObject("Root"));
        Scenes.Register("Early", () => new SceneObject("Root"));
        // "Late" is asked for first, yet the higher priority lets "Early" finish before it, as the
        // order of the loaded scenes shows.
        _game.Await(Task.WhenAll(_service.LoadSceneAsync("Late"), _service.LoadSceneAsync("Early", priority: 200)));

        // With activateOnLoad false the load completes while the scene is still without roots.
        // Mode Alone has not yet taken effect, so both earlier scenes remain until Wake.
        var room = _game.Await(_service.LoadSceneAsync("Room", null, SceneMode.Alone, activateOnLoad: false)).Result!;
        Assert.Equal(["Early", "Late"], Scenes.Loaded.Select(scene => scene.Name));
        Assert.Empty(room.Roots);

        room.Wake();
        Assert.Equal([room], Scenes.Loaded);
        Assert.Single(room.Roots);
    }

    [Fact]
    public void AnAssetIsSharedByItsLoadsAndDestroyedWithTheLast()
    {
        var loads = _game.Await(
            Task.WhenAll(_service.LoadAssetAsync<Texture>("pattern"), _service.LoadAssetAsync<Texture>("pattern")));
        var texture = loads[0].Result!;
        Assert.Same(texture, loads[1].Result);

        _service.ReleaseOperationHandle(loads[0]);
        // Releasing a handle twice must count once. If it counted twice, it would use up the share
        // of the second load and destroy a texture still in use.
        _service.ReleaseOperationHandle(loads[0]);
        // The step gives a wrong destruction time to show before the check.
        _game.Step();
        Assert.True(texture.IsAlive);

        _service.ReleaseOperationHandle(loads[1]);
        _game.Step();
        Assert.False(texture.IsAlive);
        // A load after the destruction has to give a living asset, not the dead one from before.
        Assert.True(_game.Await(_service.LoadAssetAsync<Texture>("pattern")).Result!.IsAlive);
    }

    [Fact]
    public void AModelBringsAlongAndReadsTheBundleThatItUses()
    {
        // The size of a key includes the bundles that it uses, so both are counted although only
        // "rug" is named.
        Assert.Equal(_site.BundleOf("rug").Size + _site.BundleOf("pattern").Size, _service.GetDownloadSize("rug"));

        var load = _game.Await(_service.LoadAssetAsync<Engine.Models.Model>("rug"));

        Assert.Null(load.Error);
        Assert.True(_service.IsDownloaded("pattern"));
    }

    [Theory]
    [InlineData("script", false, "no registered type of asset")]
    [InlineData("red", false, "not a SoundClip")]
    [InlineData("red", true, "no registered type of scene")]
    [InlineData("BrokenRoom", true, "cannot be read")]
    public void AFailedLoadFailsTheSinkAndStillGivesItsHandle(string key, bool asScene, string reason)
    {
        // A failed load does not fault its task: Await returns a handle that carries the error.
        AssetOperation load = asScene
            ? _game.Await(_service.LoadSceneAsync(key, progress: _sink))
            : _game.Await(_service.LoadAssetAsync<SoundClip>(key, progress: _sink));

        Assert.Contains(reason, load.Error!.Message);
        Assert.Equal(("Loading Failed", load.Error), (_sink.Story[^1], _sink.Exception));

        // Unloading what never loaded fails in the same way, with the error in a new handle and in
        // the sink.
        var unload = _game.Await(_service.UnloadSceneAsync(load, progress: _sink));
        Assert.Equal(("Unloading Failed", unload.Error), (_sink.Story[^1], _sink.Exception));

        // Releasing a failed load throws the load's own error, the same object, but still makes
        // the handle invalid.
        Assert.Same(load.Error, Record.Exception(() => _service.ReleaseOperationHandle(load)));
        Assert.False(load.IsValid);
    }

    [Fact]
    public void WhatMayNotBeDownloadedIsNamedAndTheSinkIsLeftAlone()
    {
        var asset = _service.LoadAssetAsync("red", allowDownloading: false, progress: _sink);
        var scene = _service.LoadSceneAsync(new[] { "Room", "red" }, allowDownloading: false, progress: _sink);

        // Awaiting does fail here, unlike for a load that was begun. The message says "Key" for
        // one key and "Keys" for several, and the sink hears nothing.
        Assert.Equal("Asset not downloaded.\nKey: red", _game.Failure<AssetNotAvailableException>(asset).Message);
        Assert.Equal("Scene not downloaded.\nKeys: Room, red", _game.Failure<AssetNotAvailableException>(scene).Message);
        Assert.Empty(_sink.Story);
    }

    [Fact]
    public void CancellingOneCallerLeavesTheLoadOfAReferenceToTheOthers()
    {
        using var cancel = new CancellationTokenSource();
        var reference = new AssetReferenceDataAsset<ContentFile>("id-red");
        // Both calls go through the same reference and so share its load. Cancelling the first may
        // end only that caller's wait.
        var cancelled = AddressableUtils.LoadAssetReferenceAsync(reference, cancel.Token);
        var patient = AddressableUtils.LoadAssetReferenceAsync(reference, CancellationToken.None);
        cancel.Cancel();

        _game.Failure<OperationCanceledException>(cancelled);
        var asset = _game.Await(patient)!;
        // Two steps leave time for a release caused by the cancelled call to destroy the asset, if
        // there were one.
        _game.Step(2);
        Assert.True(asset.IsAlive);
        Assert.Same(asset, reference.Asset);

        reference.Release();
        _game.Step();
        Assert.False(asset.IsAlive || reference.Asset != null);
    }

    [Fact]
    public void ACancelledLoadByKeyIsReleasedForItsCaller()
    {
        using var cancel = new CancellationTokenSource();
        // This form hands out no handle, so a cancelled caller has nothing to release and its
        // share must be given up for it.
        var cancelled = AddressableUtils.LoadAssetAsync("red", cancel.Token);
        cancel.Cancel();
        var kept = _game.Await(_service.LoadAssetAsync<ContentFile>("red"));
        _game.Failure<OperationCanceledException>(cancelled);

        _service.ReleaseOperationHandle(kept);
        _game.Step(2);

        // The asset dies with the only visible handle, which proves that the cancelled load no
        // longer holds it.
        Assert.False(kept.Result!.IsAlive);
    }

    [Fact]
    public void AReferenceWhoseLoadFailedTriesAgain()
    {
        var reference = new AssetLink("id-red");
        _site.Server.IsUnavailable = true;
        // With the server unavailable this form gives null instead of throwing. The reference must
        // not hold on to that failed load, or the second attempt would repeat the failure.
        Assert.Null(_game.Await(AddressableUtils.LoadAssetReferenceAsync(reference, CancellationToken.None)));

        _site.Server.IsUnavailable = false;

        Assert.Equal("red", _game.Await(_service.LoadAssetAsync<ContentFile>(reference))!.Text);
    }
}
