namespace Engine.UI;

/// <summary>Fades, locks or makes untouchable everything at and below its object.</summary>
public sealed class CanvasGroup : UiComponent
{
    public float Alpha { get; set => field = Scalar.Clamp01(value); } = 1;

    /// <summary>Whether the controls below respond. Locked controls still keep the pointer from what is behind them.</summary>
    public bool Interactable { get; set => Change(ref field, value); } = true;

    /// <summary>Whether the graphics below can be hit by a pointer at all.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>Frees this group from the groups above it.</summary>
    public bool IgnoresParents { get; set => Change(ref field, value); }

    /// <summary>Whether no group that governs the transform is locked.</summary>
    public static bool AllowsInteraction(Transform transform) => Govern(transform).Interactable;

    /// <summary>What the groups that govern a transform come to together.</summary>
    internal static (float Alpha, bool Interactable, bool BlocksPointer) Govern(Transform? transform)
    {
        if (transform == null)
            return (1, true, true);

        // Not IsRunning: a control asks while it is being enabled, which may be before a group on its own object is.
        if (transform.Get<CanvasGroup>() is not { IsEnabled: true } group)
            return Govern(transform.Parent);

        var outer = Govern(group.IgnoresParents ? null : transform.Parent);
        return (outer.Alpha * group.Alpha, outer.Interactable && group.Interactable, outer.BlocksPointer && group.BlocksPointer);
    }

    protected override void OnEnabled() => AnnounceIfItMatters();

    protected override void OnDisabled() => AnnounceIfItMatters();

    private static void Announce(Transform transform)
    {
        var components = transform.Owner.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is IGroupListener listener and Component { IsRunning: true })
                Log.Guard(listener, static listener => listener.OnGroupsChanged());
        }

        for (var i = 0; i < transform.Children.Count; i++)
            Announce(transform.Children[i]);
    }

    private void AnnounceIfItMatters()
    {
        if (Owner.IsLive && (!Interactable || IgnoresParents))
            Announce(Transform);
    }

    private void Change(ref bool stored, bool value)
    {
        if (Store(ref stored, value) && IsRunning)
            Announce(Transform);
    }
}
