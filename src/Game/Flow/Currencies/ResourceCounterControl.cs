using Engine.UI;
using VeltoTools.UI;

namespace Doreruvavi;

/// <summary>An icon with a number that counts to whatever it is told.</summary>
public sealed class ResourceCounterControl : Component
{
    public Image? Icon { get; init; }

    public required UIIntTextValue Value { get; init; }

    public UiRect? Root { get; init; }

    /// <summary>Counts to a value over some seconds, or shows it at once when there are none.</summary>
    public void SetValueTo(int value, float duration) => Value.SetValue(value, duration);

    protected override void OnDestroyed() => Tween.KillAll(Value);
}
