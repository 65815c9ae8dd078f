using Engine.UI;
using Tolvo.SoundTolvoger;

namespace VeltoTools.UI;

/// <summary>
/// A screen or popup that lives on a root object of its own scene, opens with parameters and closes with a result.
/// </summary>
public abstract partial class UIScreen<TScreen, TParameters, TResult> : UIScreen, IUIScreen
    where TScreen : UIScreen<TScreen, TParameters, TResult>
{
    [Authored]
    private Canvas? _canvas;
    private Action<TScreen>? _screenShown;
    private IUIScreenHandle? _screenHandle;
    private bool _interactable;

    public event Action<TScreen>? ScreenClosing;

    /// <summary>Raised once, with the result, after the screen's scene is gone.</summary>
    public event Action<TResult>? ScreenClosed;

    /// <summary>Keeps the screen out of the stack: it gets no order, no plane distance and no back presses.</summary>
    public bool ExcludeFromLayout { get; init; }

    /// <summary>The canvas on the screen's object unless another was authored.</summary>
    public Canvas Canvas
    {
        get => _canvas ??= Require<Canvas>();
        init => _canvas = value;
    }

    /// <summary>The screen's input switch; the group on its object unless another was authored.</summary>
    public CanvasGroup? RootCanvasGroup { get => field ??= Get<CanvasGroup>(); init; }

    /// <summary>Replaces the audio library's opening sound.</summary>
    public SoundClip? OpenedSfx { get; init; }

    public bool MuteOpenSfx { get; init; }

    public HapticFeedbackType OpenedHaptic { get; init; } = HapticFeedbackType.RigidImpact;

    public bool LockSortingOrder { get; init; }

    public bool LockPlaneDistance { get; init; }

    public ScreenState State { get; protected set; }

    public bool IsActive => State == ScreenState.Active;

    public bool UnloadUnusedAssetsAfterClose { get; set; } = UIScreenLayout.UnloadUnusedAssetsAfterClose;

    public int Order
    {
        get => Canvas.SortingOrder;
        set => Canvas.SortingOrder = LockSortingOrder ? Order : value;
    }

    public float PlaneDistance
    {
        get => Canvas.PlaneDistance;
        set => Canvas.PlaneDistance = LockPlaneDistance ? PlaneDistance : value;
    }

    /// <summary>Whether the screen's controls answer.</summary>
    public bool Interactable
    {
        get => _interactable;
        set
        {
            _interactable = value;
            if (RootCanvasGroup is { } group)
                group.Interactable = value;
            else
                Log.Warning($"{Owner.Name} doesn't have root CanvasGroup! Please, fix!");
        }
    }

    public void SetInputActive(bool value) => Interactable = value;

    /// <summary>Leaves the press unanswered, which holds it here until the screen closes.</summary>
    public virtual void OnBackButtonPressed(IBackButtonPressedEventArgs args)
    {
    }

    /// <summary>Unloads the screen's scene and then hands the result to whoever opened it.</summary>
    /// <exception cref="InvalidOperationException">The screen was closed before, or has not finished loading.</exception>
    public virtual void Close(TResult result = default!)
    {
        var handle = _screenHandle ?? throw new InvalidOperationException($"Screen '{GetType().FullName}' is already closed.");
        _screenHandle = null;
        ClosingStarted();
        UIScreenLayout.RequiredManager.Unload(handle, () => OnUnloaded(result));
    }

    public sealed override void Dismiss()
    {
        if (IsActive)
            Close();
    }

    /// <summary>Switches input off and announces the closing. Call it before a closing animation; it acts only once.</summary>
    public void ClosingStarted()
    {
        if (!IsActive)
            return;

        State = ScreenState.Closing;
        Interactable = false;
        ScreenClosing?.Invoke((TScreen)this);
        UIScreenLayout.OnScreenClosing<TScreen>();
    }

    public void ForceRebuildLayoutImmediate()
    {
        if ((_canvas ??= Get<Canvas>()) is { } canvas)
            Layout.RebuildNow(canvas.UiRect);
        else
            Log.Error($"Failed to find canvas of screen '{GetType().Name}' in scene '{Owner.Scene?.Name}'.");
    }

    /// <summary>The scene has loaded. Overrides call this first: it switches input on and announces the screen.</summary>
    protected virtual void OnLoaded(TParameters parameters)
    {
        Interactable = true;
        var shown = _screenShown;
        _screenShown = null;
        shown?.Invoke((TScreen)this);

        if (!MuteOpenSfx && SoundTolvoger.Instance.IfAlive() is { } sounds)
            sounds.PlaySfx(OpenedSfx ?? AudioLibrary.Instance.DefaultScreenOpening, SoundTolvoger.DuckType.MusicOnly);
        HapticService.Instance.DoFeedback(OpenedHaptic);
        UIScreenLayout.OnScreenLoaded<TScreen>();
    }

    protected override void OnEnabled()
    {
        Canvas.Camera = UICamera.Instance?.Camera
            ?? throw new InvalidOperationException("A screen needs a UICamera in a loaded scene.");
        if (!ExcludeFromLayout)
            UIScreenLayout.AddScreen(this);
    }

    protected override void OnDisabled()
    {
        if (!ExcludeFromLayout)
            UIScreenLayout.RemoveScreen(this);
    }

    protected override void OnDestroyed()
    {
        State = ScreenState.Closed;
        _screenShown = null;
        ScreenClosing = null;
        Tween.KillAll(this);
    }

    private void OnUnloaded(TResult result)
    {
        State = ScreenState.Closed;
        var closed = ScreenClosed;
        ScreenClosed = null;
        closed?.Invoke(result);
        if (UnloadUnusedAssetsAfterClose)
            Assets.ReleaseUnused();
    }
}
