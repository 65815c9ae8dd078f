namespace Engine.UI;

/// <summary>Shows which part of a <see cref="ScrollView"/>'s content is in view, and lets the player choose another.</summary>
public sealed class Scrollbar : TrackControl
{
    private const float SmallestHandle = 0.08f;

    private float _fraction;
    private float _visibleShare = 1;

    /// <summary>Raised when the player or code sets <see cref="Fraction"/>, but not when the bar follows its view.</summary>
    public event Action<float>? Changed;

    public override float Fraction
    {
        get => _fraction;
        set
        {
            var before = _fraction;
            Follow(value, _visibleShare);
            if (_fraction != before)
                Changed?.Invoke(_fraction);
        }
    }

    protected override float HandleSpan => MathF.Max(_visibleShare, SmallestHandle);

    internal void Follow(float fraction, float visibleShare)
    {
        _fraction = Scalar.Clamp01(fraction);
        _visibleShare = Scalar.Clamp01(visibleShare);
        ShowValue();
    }
}
