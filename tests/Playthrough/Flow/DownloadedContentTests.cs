/*
 * Packs content into bundles, serves them from the test's own web server and has the running game
 * download them. StartDelivery does the packing, registers the catalogue and starts the delivery
 * service; it must come after Launch, because it binds the service to the host that is running.
 * The tests then fetch a level, a piece of music and a singleton through the service, and also see
 * how failed loads are handled.
 */
using BundlePacker;
using Doreruvavi;
using Doreruvavi.Scenes.Levels;
using Engine.Bundles;
using Kelvor.ApplicationHost;
using Kelvor.Ioc;
using Tolvo.SoundTolvoger;
using VeltoTools;
using VeltoTools.Addressable;

namespace Playthrough;

public sealed class DownloadedContentTests
{
    [Fact]
    public void ADownloadedLevelCanBePlayedToDownloadedMusic() => Isolated.Run(static () =>
    {
        using var packed = new TemporaryFolder();
        // The server gets its folder before anything is packed, because the plan needs its
        // address. StartDelivery fills the folder later through the same path.
        using var server = new WebServer(Packer.ServerFolder(packed.Path));
        using var game = new ListeningEngine();
        game.Launch(Saves.AtLevel(2));
        StartDelivery(game, server, packed.Path, [
            new("Bonus", LevelScenes.BundleType, "levels/Level_03.glb") { Guid = "bonus-id" },
            new("Broken", LevelScenes.BundleType, "icon.png"),
            new("tune", "Sound", "music/lamplight.ogg"),
        ]);

        // Assert.Throws wants the exact type, so the second attempt must fail as a load again, not
        // with the InvalidOperationException that a handle gives once it is loaded.
        var broken = new AddressableSceneHandle("Broken");
        for (var attempt = 0; attempt < 2; attempt++)
            Assert.Throws<SceneLoadException>(() => game.Await(broken.LoadAsync(null, null)));

        var sound = SoundTolvoger.Instance!;
        sound.SetMusicLoader(new AddressableMusicLoader());
        sound.PlayMusic(sound, "tune");
        // Either of the two sources may take the new clip, so both are watched.
        game.RunUntil(() => sound.MusicSource1!.Clip?.Name == "tune" || sound.MusicSource2!.Clip?.Name == "tune");

        var level = new AddressableSceneHandle(new AssetReferenceScene("bonus-id") { PartName = "Bonus" });
        Assert.Equal("AddressableSceneHandle Guid: 'bonus-id'; SceneName: 'Bonus';", level.ToString());
        Assert.False(game.Await(level.IsDownloadedAsync()));
        game.Await(level.DownloadAsync(null, null));
        Assert.Equal(0, game.Await(level.GetDownloadSizeAsync()));

        game.Play();
        // The level in play is unloaded first, so that the downloaded one can take its place as
        // the game's level.
        game.Await(Scenes.Unload(game.Level.Owner.Scene!));
        game.Await(level.LoadAsync(null, null));
        game.AwaitIntro();
        Assert.Same(game.Level, level.GetComponentInRoot<Level>());
        game.Place(game.Strip[0]);
        // Looks only at the latest samples, as many as the sample rate, so that earlier sounds do
        // not count as the music.
        Assert.Contains(game.Speaker.Samples.TakeLast(game.Speaker.SampleRate), sample => MathF.Abs(sample) > 0.01f);

        var again = Assert.Throws<InvalidOperationException>(() => game.Await(level.LoadAsync(null, null)));
        Assert.Equal("Scene already loaded.", again.Message);
        game.Await(level.UnloadAsync(null));
        Assert.Null(Scenes.Named("Bonus"));
    });

    [Fact]
    public void ARemoteSingletonIsWaitedForKeptAndLoadedAgainOnceItIsGone() => Isolated.Run(static () =>
    {
        using var packed = new TemporaryFolder();
        using var server = new WebServer(Packer.ServerFolder(packed.Path));
        using var game = new TestEngine();
        game.Launch(Saves.AtLevel(2));
        var frame = new EntityViewSettings(EntityType.Avatar, "lion");
        BundleTypes.Register("Views", _ => new EntityViewsLibrary { EntityViewsSettings = [frame] });
        StartDelivery(game, server, packed.Path, [new(nameof(EntityViewsLibrary), "Views", "icon.png")]);

        // A failed download gives null and logs the error, but the failure is not kept: with the
        // server back, the next access tries again.
        server.IsUnavailable = true;
        Assert.Null(EntityViewsLibrary.Instance);
        game.ExpectError(nameof(DownloadException));

        server.IsUnavailable = false;
        var first = EntityViewsLibrary.Instance!;
        // The key comes from a second settings object with the same contents, so the hash must
        // depend on type and id and not on the instance.
        Assert.Same(frame, first.EntityViews[new EntityViewSettings(EntityType.Avatar, "lion").GetHashCode()]);
        Assert.Same(first, EntityViewsLibrary.Instance);

        // Once the kept instance is destroyed, the next access must load another and not hand back
        // the dead one.
        first.DestroyNow();
        Assert.True(EntityViewsLibrary.Instance.Exists());
    });

    /// <summary>The game's own start-up does not add the service, so it joins the host that is running.</summary>
    private static void StartDelivery(TestEngine game, WebServer server, string output, List<PlannedAsset> assets)
    {
        var plan = new PackingPlan(
            "Main", new(server.Address, "catalogue.json"), new() { ["Extras"] = new(GroupPackingMode.DividedByAsset, assets) });
        var catalogue = Packer.Pack(plan, game.Platform.ContentFolder, output);
        // The catalogue has to be in place under this name before the service runs.
        Assets.Register(Catalogue.ShippedName, () => new ContentFile(catalogue.ToJson()));

        var (service, config) = (new CommonAddressableService_Runtime(), new AddressableServiceConfig());
        AppHost.ServiceContainer.CreateService(service).ExclusivelyBindTo<IAddressableService>().AsSingleton();
        service.Configure(config);
        game.Await(service.RunAsync(config, CancellationToken.None));
        // Downloads take real time, which stepped frames would outrun, so from here on the engine
        // keeps pace with it.
        game.KeepPaceWithRealTime();
    }
}
