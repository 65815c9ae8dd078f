namespace Kelvor.ApplicationHost;

/// <summary>The actions of one pass, by layer and in the order of registration.</summary>
internal sealed class AppHostActionsCollection
{
    private readonly Dictionary<AppHostLayer, List<IAppHostAction>> _actions = [];

    public int Count => _actions.Values.Sum(actions => actions.Count);

    public void Add(IAppHostAction action)
    {
        if (!_actions.TryGetValue(action.Layer, out var actions))
            _actions[action.Layer] = actions = [];

        actions.Add(action);
    }

    /// <summary>A copy of the layer's actions as they are now.</summary>
    public IEnumerable<IAppHostAction> GetActions(AppHostLayer layer) => _actions.GetValueOrDefault(layer)?.ToArray() ?? [];

    public void Clear() => _actions.Clear();
}
