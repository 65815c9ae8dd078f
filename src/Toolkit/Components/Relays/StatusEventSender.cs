namespace Tolvo;

/// <summary>Tells listeners whenever it is switched on (true) or off (false).</summary>
public sealed class StatusEventSender : Component
{
    public event Action<SceneObject, bool>? StatusChanged;

    protected override void OnEnabled() => StatusChanged?.Invoke(Owner, true);

    protected override void OnDisabled() => StatusChanged?.Invoke(Owner, false);
}
