/*
 * Builds a running application for UI tests: a camera with a pointer router, a HUD with a transit
 * shadow, and a host with input and ads services. The object registers itself in the host's
 * service container as the audio, haptic and rewarded video service, so requests made to those
 * services end up in its own log or in FinishVideo. A test sets properties such as HasVideo,
 * drives the interface, then reads TakeFeedback or invokes FinishVideo to end the video.
 */
using Engine.Rendering;
using Engine.UI;
using Kelvor.ApplicationHost;
using VeltoTools.Tests.Services;
using VeltoTools.UI;

namespace VeltoTools.Tests.UI;

/// <summary>A started application with a HUD, which records its sounds and haptics. Only inside <see cref="Isolated"/>.</summary>
internal sealed class UiApp : TestEngine, IAudioService, IHapticService, IRewardedVideoAdsServiceModule
{
    public UiApp()
    {
        Add(new SceneObject("Interface") { new Camera { IsOrthographic = true }, new UICamera(), new PointerRouter() })
            .OutliveScenes();
        // HudManager stands last because it is wired with the canvas, scaler and shadow that the
        // entries above it assign.
        Add(new UiObject("Hud")
        {
            new Canvas().As(out var canvas),
            new ScreenScaler().As(out var scaler),
            new UiObject("Shadow")
            {
                new Image { IsEnabled = false }.As(out var image),
                new UIShadow { Shadow = image }.As(out var shadow),
            },
            new HudManager
            {
                Canvas = canvas,
                CanvasScaler = scaler,
                RootTransform = canvas.UiRect,
                OverlayRootTransform = canvas.UiRect,
                Shadow = shadow,
            },
        }).OutliveScenes();
        this.StartHost(builder => builder
            .AddConfigureAction(AppHostLayer.CommonServiceModules, "Devices", host => host.ServiceContainer.With(this))
            .AddUserInputService()
            .AddAdsService());
        // A test that wants another screen manager has to set it after this constructor has run.
        UIScreenLayout.ScreenManager = new AddressableScreenManager();
    }

    /// <summary>Sounds and haptics since they were last taken.</summary>
    private List<string> Felt { get; } = [];

    public bool HasVideo { get; set; }

    /// <summary>
    /// Keeps the callback of the latest video request until a test calls it; null until a video has
    /// been requested.
    /// </summary>
    public Action<IAdsImpressionResult>? FinishVideo { get; private set; }

    public bool MuteMusic { get; set; }

    public bool MuteSfx { get; set; }

    public bool IsEnabled { get; set; } = true;

    public bool IsSupported => true;

    public bool IsEmphasisSupported => false;

    /// <summary>Shows a component on a face of 400 by 120 in the middle of the HUD, with whatever else belongs there.</summary>
    public T Show<T>(T component, params Component[] others)
        where T : Component
    {
        var face = new UiObject(typeof(T).Name, Place.Center(400, 120)) { new Image(), component };
        // The extra components join the face before it enters the HUD, so the set is complete when
        // the frame is stepped.
        Array.ForEach(others, other => face.Add(other));
        face.PlaceUnder(HudManager.Instance.RootTransform);
        Step();
        return component;
    }

    /// <summary>
    /// Joins the entries with spaces and empties the log, so a second call returns an empty string
    /// unless something was felt in between.
    /// </summary>
    public string TakeFeedback()
    {
        var felt = string.Join(' ', Felt);
        Felt.Clear();
        return felt;
    }

    /// <summary>
    /// Logs without looking at MuteSfx or at the clip, so a sound requested while muted, or with a
    /// null clip, still shows up.
    /// </summary>
    public void PlaySfx(SoundClip? clip) => Felt.Add("sound");

    public void DoFeedback(HapticFeedbackType feedbackType) => Felt.Add($"{feedbackType}");

    public bool IsRewardedVideoAvailable(string placement) => HasVideo;

    public void ShowRewardedVideo(string placement, Action<IAdsImpressionResult> callback) => FinishVideo = callback;

    /// <summary>
    /// Like the other members that throw, this turns a call that the tests do not provide for into
    /// an exception instead of letting it pass unnoticed.
    /// </summary>
    public void PlayMusic(SoundClip? clip) => throw new NotSupportedException();

    public void StopMusic() => throw new NotSupportedException();

    public void DoMultipleFeedback(HapticMultipleFeedbackOptions options) => throw new NotSupportedException();

    public void StopMultipleFeedback(string? tag) => throw new NotSupportedException();

    public void DoCustomFeedback(HapticEmphasisOptions options, HapticFeedbackType fallback) => throw new NotSupportedException();

    public void StartContinuousFeedback(HapticEmphasisContinuousOptions options) => throw new NotSupportedException();

    public void UpdateContinuousFeedback(HapticEmphasisOptions options) => throw new NotSupportedException();

    public void StopContinuousFeedback() => throw new NotSupportedException();
}
