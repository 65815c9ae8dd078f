namespace VeltoTools;

/// <summary>Slides its object along the local x axis, as a gleam passes over a surface.</summary>
public sealed class Sparkable : Component
{
    public float From { get; set; }

    public float To { get; set; }

    public float Duration { get; init; } = 1;

    public Ease Ease { get; init; } = Ease.InOutCubic;

    /// <summary>Slides to <see cref="To"/> from wherever the object stands, and stays there.</summary>
    public void Sparkle(Action? callback = null) => Transform.TweenLocalX(To, Duration).Eased(Ease).Then(callback);

    public void SaveFromPosition() => From = Transform.LocalPosition.X;

    public void SaveToPosition() => To = Transform.LocalPosition.X;

    /// <summary>Plays one whole pass, from the start.</summary>
    public void SimulatePlay()
    {
        OnCreated();
        Sparkle();
    }

    protected override void OnCreated() => Transform.LocalPosition = Transform.LocalPosition with { X = From };
}
