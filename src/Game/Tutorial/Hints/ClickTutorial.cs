/*
 * Plays an endless tapping animation at the point that its parameters compute. ShowImpl places the
 * hand and builds the looping timeline, while OnUpdate keeps moving the hand if tracking is
 * enabled; hiding clears CurrentParams, which ends the tracking.
 */
using Engine.Rendering;
using Engine.UI;

namespace Doreruvavi;

/// <summary>A hand that taps on something.</summary>
public sealed partial class ClickTutorial : Tutorial<ClickTutorial.Params>
{
    public required Image Image { get; init; }

    public required Sprite HandNormal { get; init; }

    public required Sprite HandPress { get; init; }

    public float PressScale { get; init; } = 0.85f;

    /// <summary>The seconds that the hand takes to go down, and again to come up.</summary>
    public float PressTime { get; init; } = 0.1f;

    public float PressHoldTime { get; init; } = 0.2f;

    /// <summary>The seconds of rest after the taps.</summary>
    public float NormalHoldTime { get; init; } = 1;

    public UiRect HandTransform => UiRect;

    protected override void ShowImpl(Params parameters)
    {
        // The previous run may have been killed in the middle of a press, so sprite and scale
        // start afresh.
        Image.Sprite = HandNormal;
        HandTransform.LocalScale = Vector3.One;
        HandTransform.Offset = parameters.GetPosition();
        Owner.IsActive = true;

        // With the default times a tap takes 0.1 + 0.2 + 0.1 = 0.4 seconds, so one tap repeats
        // every 1.4 seconds and two taps every 1.8.
        var taps = Timeline().Forever();
        for (var i = 0; i < parameters.ClicksCount; i++)
        {
            taps.Add(HandTransform.TweenScale(PressScale, PressTime))
                .Call(() => Image.Sprite = HandPress)
                .Pause(PressHoldTime)
                .Call(() => Image.Sprite = HandNormal)
                .Add(HandTransform.TweenScale(1, PressTime));
        }

        taps.Pause(NormalHoldTime);
    }

    protected override void OnUpdate()
    {
        if (CurrentParams is { IsTrackingEnabled: true } parameters)
            HandTransform.Offset = parameters.GetPosition();
    }
}
