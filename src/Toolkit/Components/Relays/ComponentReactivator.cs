using Tolvo.Extensions;
using Tolvo.Inspector;

namespace Tolvo;

/// <summary>Switches a component off and on again shortly after its scene has started.</summary>
public sealed class ComponentReactivator : Component
{
    public const string Postfix = "frames";

    public required Component Component { get; init; }

    /// <summary>The frames until the component is switched off; 0 does it at creation.</summary>
    [Postfix(Postfix)]
    public int DeactivateInterval { get; init; }

    /// <summary>The frames for which it stays off.</summary>
    [Postfix(Postfix)]
    public int ReactivateInterval { get; init; } = 1;

    protected override void OnCreated() => this.DelayedFrames(() => Component.IsEnabled = false, DeactivateInterval);

    protected override void OnStarted() =>
        this.DelayedFrames(() => Component.IsEnabled = true, DeactivateInterval + ReactivateInterval);
}
