/*
 * Switches its object on with an endless bounce of the content, and off again. The tween is tagged
 * with this component, so that hiding or destroying it can stop the bounce.
 */
using Engine.UI;
using VeltoTools;
using VeltoTools.UI;

namespace Doreruvavi;

/// <summary>A button that breathes to draw the eye.</summary>
public sealed class PulsingButton : UiComponent
{
    private const float Swell = 0.03f;
    private const float StepSeconds = 0.18f;

    public required VeltoButton Button { get; init; }

    public required UiRect Content { get; init; }

    public void Show()
    {
        // A repeated Show would otherwise stack a second bounce on the first.
        Tween.KillAll(this);
        Owner.IsActive = true;
        Transform.LocalScale = Vector3.One;
        TweenPresets.BounceInfinite(Content, Swell, StepSeconds).Tagged(this);
    }

    public void Hide()
    {
        Tween.KillAll(this);
        Owner.IsActive = false;
    }

    protected override void OnDestroyed() => Tween.KillAll(this);
}
