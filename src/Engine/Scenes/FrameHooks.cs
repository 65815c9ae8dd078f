/*
 * Drives the hooks of running components in three phases. Component.RefreshRunning calls Add at
 * each enabling, which queues the component for its start if that is still due and enters it in
 * the rosters for the hooks its type overrides. RunPhase here empties the start queue, and each
 * roster calls its own hook in its own phase. Nothing is told of a disabling: the rosters notice
 * it on their next pass.
 */
using System.Reflection;

namespace Engine;

/// <summary>Calls the start and per-frame hooks, of only those components that override them, in the order of enabling.</summary>
internal sealed class FrameHooks() : EngineSystem(FramePhase.Start)
{
    private static readonly Dictionary<Type, (bool Update, bool LateUpdate)> Overrides = [];

    private readonly Queue<Component> _starting = new();
    private readonly Updates _updates = Runtime.Current.Get<Updates>();
    private readonly LateUpdates _lateUpdates = Runtime.Current.Get<LateUpdates>();

    public void Add(Component component, bool needsStart)
    {
        var type = component.GetType();
        if (!Overrides.TryGetValue(type, out var hooks))
            Overrides[type] = hooks = (IsOverridden(type, "OnUpdate"), IsOverridden(type, "OnLateUpdate"));

        // A component switched off and on before its start is queued twice; Component.Start
        // ignores the second call, and also one that comes while the component is not running.
        if (needsStart)
            _starting.Enqueue(component);

        if (hooks.Update)
            _updates.Add(component);

        if (hooks.LateUpdate)
            _lateUpdates.Add(component);
    }

    protected internal override void RunPhase()
    {
        // The queue is drained until empty, so components enabled by a start hook are started in
        // the same pass.
        while (_starting.TryDequeue(out var component))
            Log.Guard(component, static component => component.Start());
    }

    private static bool IsOverridden(Type type, string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Component);

    private sealed class Updates() : Roster(FramePhase.Update, static component => component.Update());

    private sealed class LateUpdates() : Roster(FramePhase.LateUpdate, static component => component.LateUpdate());

    private abstract class Roster(FramePhase phase, Action<Component> hook) : EngineSystem(phase)
    {
        private readonly List<Component> _components = [];
        private readonly HashSet<Component> _listed = [];

        public void Add(Component component)
        {
            // A component disabled and enabled again between two passes is still listed, and keeps
            // its place instead of being called twice.
            if (_listed.Add(component))
                _components.Add(component);
        }

        protected internal override void RunPhase()
        {
            var kept = 0;
            // The list is compacted while it is walked: with B disabled, A, B, C becomes A, C and
            // the tail is cut. Count is read anew at each step, so components that a hook adds are
            // visited too.
            for (var i = 0; i < _components.Count; i++)
            {
                var component = _components[i];
                if (component.IsUpdating)
                    Log.Guard(component, hook);

                // This is asked after the hook, which may have disabled its own component. One
                // that runs but has not started stays listed.
                if (component.IsRunning)
                    _components[kept++] = component;
                else
                    _listed.Remove(component);
            }

            _components.RemoveRange(kept, _components.Count - kept);
        }
    }
}
