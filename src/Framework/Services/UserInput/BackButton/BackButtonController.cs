namespace VeltoTools;

/// <summary>The back-button stack, without a source of presses of its own.</summary>
public class BackButtonController : IBackButtonController
{
    private readonly List<Entity> _entities = [];

    /// <summary>Handlers open and close screens, so what they ask of the stack waits until the press is over.</summary>
    private readonly Queue<Action> _deferredChanges = [];

    private bool _inProgress;

    public virtual bool IsEnabled { get; set; } = true;

    public int Count => _entities.Count;

    public virtual void Add(IBackButtonHandler handler) => Change(() =>
    {
        if (_entities.Exists(entity => entity.Handler == handler))
            Log.Warning($"The handelr {handler} already exists in queue.");
        else
            _entities.Add(new Entity(handler));
    });

    public virtual void Remove(IBackButtonHandler handler) =>
        Change(() => _entities.RemoveAll(entity => entity.Handler == handler));

    /// <summary>Offers one press to the handlers, from the newest down.</summary>
    public void PropagateBackButtonPressed()
    {
        _inProgress = true;
        var args = new BackButtonPressedEventArgs();
        for (var i = _entities.Count - 1; i >= 0; i--)
        {
            if (!_entities[i].PassesOn(args))
                break;
        }

        _inProgress = false;
        while (_deferredChanges.TryDequeue(out var change))
            change();
    }

    private void Change(Action change)
    {
        if (_inProgress)
            _deferredChanges.Enqueue(change);
        else
            change();
    }

    private sealed class Entity(IBackButtonHandler handler)
    {
        private bool _isHeld;

        public IBackButtonHandler Handler => handler;

        public bool PassesOn(BackButtonPressedEventArgs args)
        {
            if (_isHeld)
                return false;

            // Without this, a handler that gives no answer would inherit the pass of the one before it.
            args.Result = BackButtonPressedEventResult.None;
            try
            {
                handler.OnBackButtonPressed(args);
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }

            _isHeld = args.Result is BackButtonPressedEventResult.None or BackButtonPressedEventResult.Hold;
            return args.Result == BackButtonPressedEventResult.PassThrough;
        }
    }
}
