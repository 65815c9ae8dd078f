/*
 * Sets up the framework in three stages. Configure copies the screen settings into the static
 * UIScreenLayout, PreRun gives that layout its screen manager, and PostRun applies the player's
 * saved switches to the audio and haptic services. PostRun sits on the backward queue so that its
 * values are set after the other steps of the layer have run.
 */
using Kelvor.ApplicationHost;
using Kelvor.Ioc;
using VeltoTools.Localization;
using VeltoTools.UI;

namespace VeltoTools;

/// <summary>Wires the framework: the screens, a fallback for every service, and the player's saved switches.</summary>
public sealed class VeltoToolsModule(VeltoToolsConfig config) : IAppHostModule
{
    public const string ServiceName = "VeltoTools";

    // The backward queue runs in reverse, so PostRun, added first, is the last step of the whole layer.
    public void AttachToAppHostBuilder(IAppHostBuilder builder) => builder
        .AddConfigureAction(ServiceName, Configure)
        .AddRunAction(ServiceName, PreRun)
        .AddRunAction(AppHostQueue.Backward, ServiceName, PostRun)
        .AddUserInputServiceFallback()
        .AddAlertsServiceFallback()
        .AddAudioServiceFallback()
        .AddAdsServiceFallback()
        .AddHapticServiceFallback()
        .AddLocalizationServiceFallback()
        .AddAppReviewServiceFallback();

    private void Configure(IAppHost host)
    {
        // Copied during configuration, so the layout has its settings before PreRun assigns the
        // manager.
        UIScreenLayout.Order = config.UiScreen.Order;
        UIScreenLayout.PlaneDistance = config.UiScreen.PlaneDistance;
        UIScreenLayout.PlaneDistanceStep = config.UiScreen.PlaneDistanceStep;
        UIScreenLayout.UnloadUnusedAssetsAfterClose = config.UiScreen.UnloadUnusedAssetsAfterClose;
    }

    /// <summary>
    /// The lookup waits for the run stage, so a manager bound in a configure step is found before a
    /// default is made.
    /// </summary>
    private static void PreRun(IAppHost host) => UIScreenLayout.ScreenManager = ResolveScreenManager(host);

    private static void PostRun(IAppHost host)
    {
        // With no save data the services keep the values they already have.
        if (VeltoGameSaveData.Instance is not { } save)
            return;

        AudioService.Instance.MuteMusic = save.MuteMusic;
        AudioService.Instance.MuteSfx = save.MuteSfx;
        HapticService.Instance.IsEnabled = save.IsHapticEnabled;
    }

    private static IUIScreenManager ResolveScreenManager(IAppHost host)
    {
        if (host.ServiceContainer.GetService<IUIScreenManager>() is { } registered)
            return registered;

        // The default is bound as well as returned, so the container and UIScreenLayout share one
        // manager.
        var manager = new AddressableScreenManager();
        host.ServiceContainer.CreateService(manager).ExclusivelyBindTo<IUIScreenManager>().AsSingleton();
        return manager;
    }
}
