namespace Engine;

/// <summary>Brings a subtree's liveness, and its components' hooks, in line with its switches and its place.</summary>
internal static class Activation
{
    /// <summary>Shared by nested calls, each of which works on its own stretch at the end.</summary>
    /// <remarks>Each thread has its own, because detached trees may be built on any.</remarks>
    [field: ThreadStatic]
    private static List<Component> Affected => field ??= [];

    /// <remarks>
    /// All flags change first; then every creation hook runs, parents first; then the enabling or disabling ones.
    /// </remarks>
    public static void Refresh(params ReadOnlySpan<SceneObject> roots)
    {
        var first = Affected.Count;
        foreach (var root in roots)
            Mark(root);

        var end = Affected.Count;

        for (var i = first; i < end; i++)
            Affected[i].Create();

        for (var i = first; i < end; i++)
        {
            var component = Affected[i];
            if (!component.Owner.IsLive)
                component.StopRoutines();

            component.RefreshRunning();
        }

        Affected.RemoveRange(first, end - first);
    }

    private static void Mark(SceneObject node)
    {
        if (node.IsLive == node.ShouldBeLive)
            return;

        node.IsLive = !node.IsLive;
        Affected.AddRange(node.Components);
        var children = node.Transform.Children;
        for (var i = 0; i < children.Count; i++)
            Mark(children[i].Owner);
    }
}
