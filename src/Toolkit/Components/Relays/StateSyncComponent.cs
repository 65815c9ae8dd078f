namespace Tolvo;

/// <summary>Switches other objects on and off together with itself.</summary>
public sealed class StateSyncComponent : Component
{
    /// <summary>The objects that follow, in order. Empty and destroyed entries are skipped.</summary>
    public SceneObject?[]? Bind { get; init; }

    protected override void OnEnabled() => SwitchBound(true);

    protected override void OnDisabled() => SwitchBound(false);

    private void SwitchBound(bool isActive)
    {
        foreach (var bound in Bind ?? [])
            bound.IfAlive()?.IsActive = isActive;
    }
}
