using Engine.UI;

namespace Doreruvavi;

/// <summary>A hand that slides from one point to another, over and over. It does not follow them when they move.</summary>
public sealed partial class SlideTutorial : Tutorial<SlideTutorial.Params>
{
    private const float FadeSeconds = 0.2f;

    public required Image HandImage { get; init; }

    /// <summary>Units of the overlay's surface per second.</summary>
    public float HandMovementSpeed { get; init; } = 600;

    public float PauseIntervalBeforeRepeat { get; init; } = 2;

    protected override void ShowImpl(Params parameters)
    {
        var (from, to) = (new Vector3(parameters.GetFromPoint(), 0), new Vector3(parameters.GetToPoint(), 0));
        var hand = HandImage.Transform;
        hand.LocalPosition = from;
        HandImage.Color = Color.White.WithAlpha(0);
        Owner.IsActive = true;
        Timeline()
            .Add(HandImage.TweenAlpha(1, FadeSeconds))
            .Add(hand.TweenLocalPosition(to, Vector3.Distance(from, to) / HandMovementSpeed))
            .Add(HandImage.TweenAlpha(0, FadeSeconds))
            .Pause(PauseIntervalBeforeRepeat)
            .Forever();
    }
}
