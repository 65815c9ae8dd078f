namespace Kelvor.ApplicationHost;

/// <summary>Everything a builder was told to do, and the order in which the host does it.</summary>
internal sealed class StartupPlan
{
    private readonly AppHostLayersCollection _layers = [];
    private readonly AppHostActionsCollection _mainConfigureActions = new();
    private readonly AppHostActionsCollection _backwardConfigureActions = new();
    private readonly AppHostActionsCollection _mainRunActions = new();
    private readonly AppHostActionsCollection _backwardRunActions = new();

    public int Count =>
        _mainConfigureActions.Count + _backwardConfigureActions.Count + _mainRunActions.Count + _backwardRunActions.Count;

    public void AddConfigureAction(IAppHostAction action) => Add(action, _mainConfigureActions, _backwardConfigureActions);

    public void AddRunAction(IAppHostAction action) => Add(action, _mainRunActions, _backwardRunActions);

    /// <summary>The actions, read pass by pass, so that one may still add another to a later pass.</summary>
    public IEnumerable<IAppHostAction> InRunOrder() => _layers.ToArray().SelectMany(Passes).SelectMany(pass => pass);

    public void Clear()
    {
        _layers.Clear();
        _mainConfigureActions.Clear();
        _backwardConfigureActions.Clear();
        _mainRunActions.Clear();
        _backwardRunActions.Clear();
    }

    private IEnumerable<IEnumerable<IAppHostAction>> Passes(AppHostLayer layer)
    {
        yield return _mainConfigureActions.GetActions(layer);
        yield return _backwardConfigureActions.GetActions(layer).Reverse();
        yield return _mainRunActions.GetActions(layer);
        yield return _backwardRunActions.GetActions(layer).Reverse();
    }

    private void Add(IAppHostAction action, AppHostActionsCollection main, AppHostActionsCollection backward)
    {
        var actions = action.Queue switch
        {
            AppHostQueue.Main => main,
            AppHostQueue.Backward => backward,
            _ => throw new NotImplementedException($"Queue '{action.Queue}' not supported."),
        };

        actions.Add(action);
        _layers.Add(action.Layer);
    }
}
