using VeltoTools.UI;

namespace Doreruvavi;

/// <summary>Runs actions one at a time: by priority, in the place where they belong, and when no popup is in the way.</summary>
public sealed class IngameActionsScheduler : Component
{
    private readonly List<IngameAction> _actions = [];
    private readonly List<IngameAction> _locationActions = [];
    private Routine? _runner;
    private IngameLocationType _currentLocation;

    /// <summary>Raised with the action that starts, and with none when it has ended.</summary>
    public event Action<IngameActionsScheduler, IngameAction?>? ActiveActionChanged;

    public IngameAction? ActiveAction
    {
        get;
        private set
        {
            if (ReferenceEquals(field, value))
                return;

            field = value;
            ActiveActionChanged?.Invoke(this, value);
        }
    }

    /// <summary>Queues an action behind all that are at least as important.</summary>
    public void AddAction(IngameAction action)
    {
        if (action.IsUnique && _actions.Contains(action))
            return;

        action.Scheduler = this;
        AddActionToList(action, _actions);
        if (FitsLocation(action))
            AddActionToList(action, _locationActions);

        StartRunner();
    }

    /// <summary>Drops the one-location actions. Going to no location also completes the active action.</summary>
    public void SetLocation(IngameLocationType location)
    {
        if (location == _currentLocation)
            return;

        _currentLocation = location;
        _actions.RemoveAll(static action => action.IsOneLocationLifeTime);
        _locationActions.Clear();
        _locationActions.AddRange(_actions.Where(FitsLocation));
        if (location != IngameLocationType.None)
        {
            StartRunner();
            return;
        }

        _runner?.Stop();
        if (ActiveAction is { } active)
        {
            if (!active.IsCompleted())
                active.ForceComplete();

            Remove(active, _actions);
            ActiveAction = null;
        }
    }

    /// <summary>Runs the first queued action now, whatever the location and the open screens.</summary>
    public void ExecuteNextAction() => StartRoutine(ExecuteNextActionRoutine());

    /// <summary>Forgets every action and subscriber. The active action is not completed.</summary>
    public void Deinit()
    {
        StopRoutines();
        KillTweens();
        ActiveActionChanged = null;
        _actions.Clear();
        _locationActions.Clear();
        ActiveAction = null;
        _currentLocation = IngameLocationType.None;
    }

    public void KillTweens() => Tween.KillAll(this);

    protected override void OnDestroyed() => KillTweens();

    private static void AddActionToList(IngameAction action, List<IngameAction> list) =>
        list.Insert(list.FindLastIndex(queued => queued.Priority >= action.Priority) + 1, action);

    // By identity: an action that is not unique may have equals in the queue.
    private static void Remove(IngameAction action, List<IngameAction> list)
    {
        var index = list.FindIndex(queued => ReferenceEquals(queued, action));
        if (index >= 0)
            list.RemoveAt(index);
    }

    private static bool IsRequiredScreensCount(IngameAction action)
    {
        var screens = UIScreenLayout.Screens;
        var count = 0;
        for (var i = 0; i < screens.Count; i++)
            count += action.IgnoredScreens.Contains(screens[i].GetType()) ? 0 : 1;

        return count <= action.RequiredScreensCount;
    }

    private bool FitsLocation(IngameAction action) => (action.SupportedLocation & _currentLocation) != 0;

    private void StartRunner()
    {
        if (_locationActions.Count > 0 && _runner is not { IsRunning: true })
            _runner = StartRoutine(ExecuteActionsRoutine());
    }

    private IEnumerator<Resume> ExecuteActionsRoutine()
    {
        while (_locationActions.Count > 0)
        {
            // The head is read after the wait, in which a more important action may have arrived.
            yield return Resume.When(() => _locationActions.Count == 0 || IsRequiredScreensCount(_locationActions[0]));
            if (_locationActions is not [var action, ..])
                break;

            yield return Execute(action);
            Finish(action);
            if (action.IsFinalActionInSequence)
                break;
        }
    }

    private IEnumerator<Resume> ExecuteNextActionRoutine()
    {
        if (_actions is not [var action, ..])
            yield break;

        yield return Execute(action);
        Finish(action);
    }

    private Resume Execute(IngameAction action)
    {
        ActiveAction = action;
        action.Execute();
        return Resume.When(action.IsCompleted);
    }

    private void Finish(IngameAction action)
    {
        Remove(action, _locationActions);
        Remove(action, _actions);
        ActiveAction = null;
    }
}
