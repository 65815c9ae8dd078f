/*
 * Checks what surrounds the downloads in a running application: the switches of a development
 * build, the screen manager and the music loader. Tests that start the whole host do so inside
 * Isolated, as StartHost demands; the forced failure needs only the development service and starts
 * it directly. The screen and music tests ask for good and bad keys alike, and expect an answer to
 * every request as well as the right number of errors.
 */
using Kelvor.ApplicationHost;
using Kelvor.Ioc;
using Tolvo.SoundTolvoger;
using VeltoTools.Addressable.Policies;
using VeltoTools.UI;

namespace VeltoTools.Addressable.Tests;

public sealed class HostedTests
{
    /// <summary>
    /// Reading Debug before the service exists gives null, and the third case shows that it then
    /// stays null even in a development build.
    /// </summary>
    [Theory]
    [InlineData(BuildConfiguration.Release, false, false)]
    [InlineData(BuildConfiguration.Development, false, true)]
    [InlineData(BuildConfiguration.Development, true, false)]
    public void TheSwitchesAreThereInADevelopmentBuildUnlessAskedForTooEarly(
        BuildConfiguration build, bool asksEarly, bool hasSwitches) =>
        Isolated.Run(build, asksEarly, hasSwitches, static (build, asksEarly, hasSwitches) =>
        {
            using var site = new Site();
            using var game = new GameOnSite(site);
            // Only the early case may touch Debug here; the others look at Instance, so that the
            // check does not itself spoil the later one.
            Assert.Null(asksEarly ? AddressableService.Debug : AddressableService.Instance);

            Assert.True(game.StartHost(build).IsEnabled);

            Assert.Equal(hasSwitches, AddressableService.Debug != null);
        });

    [Fact]
    public void SwitchingTheInternetOffEndsEvenAnEndlessDownloadAndRefusesTheNext() => Isolated.Run(static () =>
    {
        using var site = new Site();
        // This policy would go on repeating after a failure, so the switch has to end the repeats
        // and not just the current transfer.
        using var game = new GameOnSite(site) { Config = { DefaultPolicy = RepeatPolicy.CreateDefaultInfinityPolicy() } };
        var (service, sink) = (game.StartHost(BuildConfiguration.Development), new Sink());
        site.Server.IsTrickling = true;

        var running = service.DownloadAsync("big");
        AddressableService.Debug!.AllowInternetAccess = false;
        game.Failure<OperationCanceledException>(running);

        var refusal = game.Failure<Exception>(service.DownloadAsync("red", progress: sink));
        Assert.Equal("[DEV] No internet connection.", refusal.Message);
        // The stage is still None and no Running came before: the request was refused before any
        // downloading began.
        Assert.Equal(["None Failed"], sink.Story);
        // The switch acts in the service alone; the utilities below it still find the asset
        // reachable.
        Assert.Equal((false, true), (service.IsReachable("red"), AddressableUtils.IsReachable("red")));

        AddressableService.Debug.AllowInternetAccess = true;
        var next = service.TryDownloadAsync("red");
        // Setting the value that is already set must not cancel the download that has just begun.
        AddressableService.Debug.AllowInternetAccess = true;
        Assert.True(game.Await(next));
    });

    [Fact]
    public void AForcedFailurePretendsProgressInGameTimeAndCanBeCancelled()
    {
        using var site = new Site();
        using var game = new GameOnSite(site);
        var (service, sink) = (game.Start(new CommonAddressableService_Dev { ForceFailDownloading = true }), new Sink());
        // At ten times the speed, the 2 seconds of game time checked below pass in about a fifth
        // of a second.
        Clock.Scale = 10;

        var failure = game.Failure<Exception>(service.DownloadAsync("red", progress: sink));
        Assert.Equal(("[DEV] Downloading failed by service.", OperationStatus.Failed), (failure.Message, sink.Status));
        Assert.InRange(Clock.Time, 1.98, 2.2);
        // The pretended progress stops short of the end, and the sizes agree with it: 0.99 of
        // 1,000,000 is 990,000.
        Assert.Equal((0.99f, 990_000, 1_000_000), (sink.Progress, sink.DownloadedSize, sink.TotalSize));

        var download = service.DownloadAsync("red");
        service.CancelDownloading();
        Assert.Equal("[DEV] Downloading cancelled.", game.Failure<OperationCanceledException>(download).Message);
        Assert.Empty(site.Server.Requests);
    }

    [Fact]
    public void ScreensComeFromTheGameOrTheServerAndEveryRequestIsAnswered() => Isolated.Run(static () =>
    {
        using var site = new Site();
        using var game = new GameOnSite(site);
        // Names "Menu" as a scene of the game itself, which is why it gets a built-in handle while
        // "Room" comes from the server.
        Assets.Register("_BuiltInAssetsRepository", () => new ContentFile("""{"SceneKeys":["Menu"]}"""));
        Scenes.Register("Menu", () => new SceneObject("Root"));
        game.StartHost();
        var manager = AppHost.ServiceContainer.GetRequiredService<IUIScreenManager>();

        var (menu, room) = (Load("Menu")!, Load("Room")!);
        Assert.IsType<AddressableServiceScreenManager.BuiltInHandle>(menu);
        Assert.Equal([menu.Scene, room.Scene], Scenes.Loaded);

        Assert.Null(Load("BrokenRoom"));
        game.ExpectError("'BrokenRoom' cannot be loaded");
        Assert.Null(Load("Nowhere"));
        game.ExpectError("no asset with the key 'Nowhere'");

        // "Room" is unloaded twice on purpose: the second call has nothing left to do but must
        // still answer, or Unload would never return.
        Array.ForEach([menu, room, room], Unload);
        Assert.Empty(Scenes.Loaded);

        Unload(new AddressableServiceScreenManager.AddressableHandle(KeyedAssets.LoadScene("Nowhere")));
        game.ExpectError("holds no loaded scene");

        // Turns the manager's callbacks into a result, with null for a failure. SetResult throws
        // when called again, so a second answer would not pass unnoticed.
        IUIScreenHandle? Load(string name)
        {
            var answer = new TaskCompletionSource<IUIScreenHandle?>();
            manager.Load(name, answer.SetResult, failed: () => answer.SetResult(null));
            return game.Await(answer.Task);
        }

        void Unload(IUIScreenHandle handle)
        {
            var answer = new TaskCompletionSource();
            manager.Unload(handle, answer.SetResult);
            game.Await(answer.Task);
        }
    });

    [Fact]
    public void MusicIsHeldOnceForEachOwnerAndAFailingTrackIsLoggedOnce() => Isolated.Run(static () =>
    {
        using var site = new Site();
        using var game = new GameOnSite(site);
        game.StartHost();
        // Drops the lines of the start, so that the count below covers only the music.
        game.Said.Clear();
        var (loader, owner) = (new AddressableMusicLoader(loggers: [game]), game.Spawn(new SoundSource()));
        SoundClip? Get(string path, bool cancelled = false) => game.Await(loader.GetMusicAsync(owner, path, new(cancelled)));

        // An empty path and a cancelled request give null without a log entry. Of the four
        // failures a, a, b, a only the direct repeat is silent, which leaves three entries.
        Assert.All([Get(""), Get("click", cancelled: true), Get("a"), Get("a"), Get("b"), Get("a")], Assert.Null);
        Assert.Equal(Enumerable.Repeat("Failed to load music.", 3), game.Said.Select(line => line.Split('\n')[0]));

        var clip = Get("click")!;
        Assert.Same(clip, Get("click"));
        Assert.Single(owner.Owner.GetAll<RemoteMusicLink>());

        owner.Owner.DestroyNow();
        // The clip is checked only after a step, which gives the game time to release what the
        // destroyed owner held.
        game.Step();
        Assert.False(clip.IsAlive);
    });
}
