/*
 * Builds the application host with its services, runs it, and has it launch the game manager.
 * OnCreated registers everything in one chain, most of it as callbacks that the host calls later.
 * The last registration, OnAppInitializeAsync, launches the game. The component's object is
 * destroyed right after Run, so nothing else that must survive may live on it.
 */
using Engine.Rendering;
using Kelvor.ApplicationHost;
using Kelvor.DevConsole;
using Kelvor.Storage;
using VeltoTools;
using VeltoTools.DrovekTools;
using VeltoTools.Localization;
using VeltoTools.Loggers;
using VeltoTools.UI;
using VeltoTools.VeltoVibrations;

namespace Doreruvavi;

/// <summary>Composes the application and starts it. It needs an object to itself, which it then removes.</summary>
public sealed class Bootstrap : Component
{
    private const int StartupFrameRate = 60;

    public required AppSplash Splash { get; init; }

    public required Sprite SplashImage { get; init; }

    public required GameManager GameManager { get; init; }

    public required LocalizationServiceConfigAsset LocalizationServiceConfig { get; init; }

    protected override void OnCreated()
    {
        BootstrapLogger.Current?.Log($"{nameof(Bootstrap)}.{nameof(OnCreated)}");
        // A fixed rate holds during start-up, until the host takes the mode from GameSettings
        // through the callback registered below.
        Clock.TargetFrameRate = StartupFrameRate;

        // Arguments are evaluated call by call, so AppSplash.Current is read only after
        // SetVeltoApplicationSplash has returned. A splash must have been created by then, or the
        // host gets null as its progress monitor. Keep these two calls in this order.
        AppHost.CreateDefault()
            .SetBootstrapLogger(BootstrapLogger.Current)
            .SetVeltoApplicationSplash(Splash, SplashImage)
            .SetBootstrapProgessMonitor(AppSplash.Current)
            .AddStorageService(ConfigureStorageService)
            .AddDrovek()
            .AddVeltoVibrations()
            .AddVeltoTools()
            .ApplyRemoteConfig(Platforms.Player, ApplyRemoteConfig)
            .SetTargetFrameRate(() => GameSettings.Instance.TargetFrameRateMode)
            .AddLocalizationService(LocalizationServiceConfig, LocalizationServiceHelper.Configure)
            .AddHapticService()
            .AddAdsService(AdsServiceHelper.Configure)
            .AddAppReviewService(AppReviewServiceHelper.Configure)
            .AddDevConsole<AppDevConsole>(ConfigureDevConsole, IsDevConsoleEnabled)
            .AddRunAction(AppHostLayer.Application, "GameManager", OnAppInitializeAsync)
            .Run();

        // The host still holds this component through the OnAppInitializeAsync delegate. That
        // method may run after the destruction, so it should use no more of the component than the
        // GameManager property.
        Owner.Destroy();
    }

    private static void ConfigureStorageService(StorageServiceConfig config) =>
        VeltoGameSaveData.SetDataProvider(GameSaveData.CreateDataProvider());

    private static void ApplyRemoteConfig(IAppHost host) =>
        RemoteConfigUtils.ApplyRemoteConfig(GameSettings.Instance, Drovek.gameConfig.RemoteConfigJson);

    private static void ConfigureDevConsole(DevConsoleConfig config) => config.ConsoleTriggers.AddRange(
        new HotKeyTrigger(Key.D, KeyModifiers.Ctrl), new OverlayButtonTrigger(), new CompleteStageTrigger());

    /// <summary>
    /// Both flags must be set, and missing settings or development settings count as disabled.
    /// </summary>
    private static bool IsDevConsoleEnabled() =>
        GameSettings.Instance is { IsDevelopmentBuild: true, DevelopmentBuildSettings.IsDevConsoleEnabled: true };

    private async Task OnAppInitializeAsync(IAppHost host, CancellationToken token)
    {
        await Wait.NextFrame(token);
        Log.Info("GameManager Begin Init.");
        await GameManager.LaunchAsync(token);
        Log.Info("GameManager Init Completed.");
        // Reached only when the launch has completed. A cancelled or failed launch throws at the
        // await and is not tracked as loaded.
        Drovek.trackApplicationLoaded();
    }
}
