using Engine.UI;

namespace VeltoTools;

/// <summary>What a preset fades and moves. A graphic or a canvas group converts to one by itself.</summary>
/// <param name="Target">The transform that is moved and scaled.</param>
/// <param name="Id">The tag of the presets that tag with the faded object; by default the transform.</param>
public readonly record struct FadeTarget(Func<float> AlphaGetter, Action<float> AlphaSetter, Transform Target, object? Id = null)
{
    public FadeTarget(IVeltoUi control)
        : this(() => control.Alpha, alpha => control.Alpha = alpha, control.Transform, control)
    {
    }

    public object Id { get; } = Id ?? Target;

    public static implicit operator FadeTarget(Graphic graphic) =>
        new(() => graphic.Alpha, alpha => graphic.Alpha = alpha, graphic.Transform, graphic);

    public static implicit operator FadeTarget(CanvasGroup group) =>
        new(() => group.Alpha, alpha => group.Alpha = alpha, group.Transform, group);

    internal Tween FadeTo(float alpha, float duration) => Tween.To(AlphaGetter, AlphaSetter, alpha, duration).BoundTo(Id);
}
