using Kelvor.Ioc;
using VeltoTools.VeltoVibrations;
using static VeltoTools.HapticFeedbackType;

namespace VeltoTools.Tests.Services;

public sealed class HapticTests
{
    private readonly Device _device = new();

    [Theory]
    [InlineData(false, "LightImpact MediumImpact Success")]
    [InlineData(true, "SoftNoneImpact SoftLightImpact RigidImpact custom start stop")]
    public void APlainDeviceGetsTheNearestKindItCanPlay(bool hasEmphasis, string played)
    {
        using var engine = new TestEngine();
        _device.IsEmphasisSupported = hasEmphasis;
        var haptics = Start();

        haptics.DoFeedback(None);
        haptics.DoSoftImpact(skipIfNotSupported: true);
        haptics.DoSoftImpact(skipIfNotSupported: false);
        haptics.DoRigidImpact();
        haptics.DoCustomFeedback(1, 1, fallback: Success);
        haptics.StartContinuousFeedback(1, 1, 1);
        haptics.IsEnabled = false;
        haptics.DoCustomFeedback(1, 1, fallback: Success);
        haptics.UpdateContinuousFeedback(1, 1);

        Assert.Equal(played.Split(' '), _device.Played);
    }

    [Theory]
    [InlineData(0.05, 1)]
    [InlineData(0.15, 2)]
    public void ThePlayingLockDropsAFeedbackThatFollowsTooClosely(double gap, int played)
    {
        using var engine = new TestEngine();
        var haptics = Start(playingLock: 0.1f);

        haptics.DoFeedback();
        engine.RunFor(gap);
        haptics.DoFeedback();

        Assert.Equal(played, _device.Played.Count);
    }

    [Fact]
    public void ARepeatedFeedbackPlaysItsCountAnIntervalApart()
    {
        using var engine = new TestEngine();
        Start().DoMultipleFeedback(Selection, count: 3, interval: 0.2f);

        var counts = ((double[])[0.1, 0.2, 0.2, 1]).Select(seconds =>
        {
            engine.RunFor(seconds);
            return _device.Played.Count;
        });

        Assert.Equal([1, 2, 3, 3], counts.ToList());
    }

    [Fact]
    public void AnEndlessFeedbackEndsByItsTagOrForGoodWithTheSwitch()
    {
        using var engine = new TestEngine();
        var haptics = Start();
        haptics.DoInfiniteFeedback(Success, "kept");
        haptics.DoInfiniteFeedback(Failure, "stopped");

        haptics.StopInfiniteFeedback("stopped");
        engine.RunFor(1);
        Assert.Equal([nameof(Success)], _device.Played.Distinct());

        _device.Played.Clear();
        haptics.IsEnabled = false;
        haptics.IsEnabled = true;
        engine.RunFor(1);
        Assert.Empty(_device.Played);
    }

    [Fact]
    public void FeedbackReachesAndroidAsAPresetOnceItIsSwitchedOn() => Isolated.Run(static () =>
    {
        using var engine = new TestEngine();
        var calls = new List<object?[]>();
        engine.StartHost(builder => builder.AddHapticService().AddVeltoVibrations());
        VeltoVibrationsService.Instance.IsEnabled = true;
        VeltoVibrationsService.Instance.PlayVibration(VibrationType.Pop);
        new AndroidClass("com.custom.tools.VibrationManager").Provide("playVibration", arguments =>
        {
            calls.Add(arguments);
            return null;
        });

        HapticService.Instance.DoHeavyImpact();
        HapticService.Instance.IsEnabled = true;
        HapticService.Instance.DoLightImpact();
        HapticService.Instance.DoHeavyImpact();
        VeltoVibrationsService.Instance.PlayVibration(VibrationType.None);
        HapticService.Instance.IsEnabled = false;
        VeltoVibrationsService.Instance.PlayVibration(VibrationType.Alert);

        Assert.Equal([[10L, 40, true], [35L, 200, false]], calls);
    });

    private CommonHapticService Start(float playingLock = 0)
    {
        var haptics = new CommonHapticService { IsEnabled = true };
        haptics.Run(new HapticServiceConfig { PlayingLockDuration = playingLock }, new ServiceContainer().With(_device));
        return haptics;
    }

    private sealed class Device : IHapticServiceModule, IHapticServiceEmphasisModule
    {
        public List<string> Played { get; } = [];

        public bool IsEnabled { get; set; }

        public bool IsEmphasisSupported { get; set; }

        public void DoFeedback(HapticFeedbackType feedbackType) =>
            Played.Add(feedbackType == LightImpact ? nameof(LightImpact) : $"{feedbackType}");

        public void DoCustomFeedback(HapticEmphasisOptions options) => Played.Add("custom");

        public void StartContinuousFeedback(HapticEmphasisContinuousOptions options) => Played.Add("start");

        public void UpdateContinuousFeedback(HapticEmphasisOptions options) => Played.Add("update");

        public void StopContinuousFeedback() => Played.Add("stop");
    }
}
