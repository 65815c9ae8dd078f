using System.Text.RegularExpressions;
using Kelvor.ApplicationHost;
using Kelvor.Ioc;
using Kelvor.Storage;
using VeltoTools.Localization;
using VeltoTools.UI;
using VeltoTools.VeltoVibrations;

namespace VeltoTools.Tests.Services;

public sealed class RootModuleTests
{
    [Fact]
    public void EveryServiceIsPresentThroughItsFallback() => Isolated.Run(static () =>
    {
        using var engine = new TestEngine();

        engine.StartHost(builder => builder.AddVeltoTools(config => config.UiScreen.Order = 7));

        var services = AppHost.ServiceContainer;
        Assert.NotNull(UserInputService.Instance!.BackButtonController);
        Assert.IsType<CommonAlertsService>(AlertsService.Instance);
        Assert.IsType<AudioServiceStub>(AudioService.Instance);
        Assert.False(HapticService.Instance.IsEnabled);
        Assert.True(services.GetRequiredService<ILocalizationService>().IsReady);
        Assert.True(services.GetRequiredService<IAppReviewService>().IsReady);
        Assert.Same(services.GetRequiredService<IUIScreenManager>(), UIScreenLayout.ScreenManager);
        Assert.Equal(7, UIScreenLayout.Order);

        IAdsImpressionResult? result = null;
        AdsService.Instance!.ShowRewardedVideo("life", outcome => result = outcome);
        Assert.Equal((AdsImpressionResultCode.NotSupported, false), (result!.ResultCode, result.IsWatched));
    });

    [Fact]
    public void TheGamesOwnModulesWinAndTheSavedSwitchesComeLast() => Isolated.Run(static () =>
    {
        using var engine = new TestEngine();
        var screens = new BuiltInScreenManager();
        var save = new JsonFileProvider<Save>("gamesave.json") { Data = new Save { MuteMusic = true } };

        engine.StartHost(builder => builder
            .SetBootstrapLogger(new CommonBootstrapLogger(BootstrapLoggingMode.Summary, enableAutostop: true))
            .AddConfigureAction(AppHostLayer.Core, "Screens", host => host.ServiceContainer.With(screens))
            .AddStorageService(_ => VeltoGameSaveData.SetDataProvider(save))
            .AddVeltoVibrations()
            .AddVeltoTools()
            .AddHapticService()
            .AddAdsService());

        Assert.IsType<CommonAdsService_Runtime>(AdsService.Instance);
        Assert.Same(screens, UIScreenLayout.ScreenManager);
        Assert.Equal((true, false), (AudioService.Instance.MuteMusic, AudioService.Instance.MuteSfx));
        Assert.True(HapticService.Instance.IsEnabled && VeltoVibrationsService.Instance.IsEnabled);
        Assert.Equal(
            [
                "Screens", "Storage", "VeltoVibrations", "VeltoVibrations",
                "VeltoTools", "Haptic", "Ads",
                "AppReview", "Localization", "Haptic", "Ads", "Audio", "Alerts", "UserInput",
                "VeltoTools", "Haptic", "Ads",
                "AppReview", "Localization", "Haptic", "UserInput", "VeltoTools",
            ],
            Regex.Matches(engine.Logged[^1].Message, @"Service = (\w+?)( ?Service)?\]").Select(step => step.Groups[1].Value));
    });

    private sealed class Save : VeltoGameSaveData;
}
