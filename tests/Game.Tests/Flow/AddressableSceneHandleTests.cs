/*
 * Checks that AddressableSceneHandle notices a failed scene load by itself and stays usable
 * afterwards. A host binds QuietService as the IAddressableService, and the handle loads through
 * it. The service returns the failed operation and does not throw on release, so the exception the
 * test expects has to come from the handle.
 */
using Kelvor.ApplicationHost;
using Kelvor.Ioc;
using VeltoTools.Addressable;

namespace Doreruvavi.Tests;

public sealed class AddressableSceneHandleTests
{
    [Fact]
    public void AFailedLoadIsReportedAndCanBeTriedAgainEvenWhenTheServiceKeepsQuiet() => Isolated.Run(static () =>
    {
        using var engine = new TestEngine();
        var service = new QuietService();
        engine.Await(AppHost.CreateDefault()
            .AddConfigureAction(AppHostQueue.Main, "Scenes", host =>
                host.ServiceContainer.CreateService(service).ExclusivelyBindTo<IAddressableService>().AsSingleton())
            .Build().RunAsync());
        var handle = new AddressableSceneHandle("Bonus");

        // The second attempt shows that the first failure did not leave the handle stuck in a
        // loading or loaded state.
        for (var attempt = 0; attempt < 2; attempt++)
            Assert.ThrowsAny<SceneLoadException>(() => engine.Await(handle.LoadAsync(null, null)));
        // Each recorded operation must have been released, also after a failure.
        Assert.All(service.Loads, load => Assert.False(load.IsValid));

        // The scene is registered only now, so the same handle that failed twice can succeed.
        Engine.Scenes.Register("Bonus", () => new SceneObject("Room") { new ObjectShadow() });
        engine.Await(handle.LoadAsync(null, null));
        Assert.Equal("Room", handle.GetComponentInRoot<ObjectShadow>()?.Name);
    });

    /// <summary>Loads registered scenes without downloading, and leaves a failure in the handle when it is released.</summary>
    private sealed class QuietService : CommonAddressableService_Dev
    {
        public List<AssetOperation<Scene>> Loads { get; } = [];

        public override async Task<AssetOperation<Scene>> LoadSceneAsync(
            string key, string? tag = null, SceneMode loadSceneMode = SceneMode.Beside,
            ScenePhysics localPhysicsMode = ScenePhysics.Shared, bool activateOnLoad = true,
            int priority = SceneOptions.UsualPriority, bool allowDownloading = true, IOperationProgress? progress = null,
            IOperationPolicy? policy = null, CancellationToken? token = null)
        {
            // The tag, download, policy and token arguments are not passed on. The operation is
            // kept so that the test can check its release.
            var load = await AddressableUtils.LoadSceneAsync(
                key, loadSceneMode, localPhysicsMode, activateOnLoad, priority, progress);
            Loads.Add(load);
            return load;
        }

        /// <summary>
        /// Overrides the caller's choice, so a failure stays silent even when the caller asks for
        /// an exception.
        /// </summary>
        public override void ReleaseOperationHandle<T>(AssetOperation<T>? handle, bool throwIfHasException = true) =>
            base.ReleaseOperationHandle(handle, throwIfHasException: false);
    }
}
