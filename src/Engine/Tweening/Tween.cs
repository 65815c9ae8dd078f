namespace Engine;

/// <summary>
/// A change spread over time. A tween starts by itself, reads its start value when its delay is over, and dies quietly with
/// its target. <see cref="TweenOptions"/> configures it.
/// </summary>
public abstract partial class Tween
{
    internal const int Endless = -1;

    // Frame times add up with rounding errors, which must not cost a tween an extra frame.
    private protected const double Tolerance = 1e-5;

    private TaskCompletionSource? _ended;
    private double _time;
    private int _pass;
    private bool _hasBegun;
    private bool _isShown;
    private bool _isFinishing;

    private protected Tween(float duration)
    {
        Duration = Math.Max(duration, 0);
        TweenPlayer.Current.Add(this);
    }

    /// <summary>The seconds that one pass takes, without the delay.</summary>
    public float Duration { get; private protected set; }

    /// <summary>True until the tween has completed or was killed.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>True once the tween has reached its end; a killed tween never does.</summary>
    public bool IsComplete { get; private set; }

    /// <summary>Completes when the tween does, or when it is killed.</summary>
    public Task Ended => IsActive && !IsComplete ? (_ended ??= new TaskCompletionSource()).Task : Task.CompletedTask;

    /// <summary>The identifier by which <see cref="KillAll"/> finds the tween.</summary>
    public object? Tag { get; internal set; }

    /// <summary>What the tween animates. <see cref="KillAll"/> finds the tween by it too.</summary>
    public object? Target { get; internal set; }

    /// <summary>Whether the tween ignores the time scale.</summary>
    public bool IsUnscaled { get; internal set; }

    internal Ease Ease { get; set; }

    internal Func<float, float>? CustomEase { get; set; }

    internal float StartDelay { get; set; }

    internal int Passes { get; set; } = 1;

    internal LoopMode LoopMode { get; set; }

    internal Action? Begun { get; set; }

    internal Action? Moved { get; set; }

    internal Action? Completed { get; set; }

    /// <summary>Whether a sequence drives this tween in place of the frame loop.</summary>
    internal bool IsStep { get; set; }

    internal float TotalDuration => StartDelay + Duration * Passes;

    internal bool HasLostTarget => Target is EngineObject { IsAlive: false };

    /// <summary>Stops the tween where it stands, without calling back. Harmless once it has ended.</summary>
    public void Kill()
    {
        if (!IsActive)
            return;

        IsActive = false;
        OnEnded();
        _ended?.TrySetResult();
    }

    /// <summary>Jumps to the end and calls back. An endless tween has no end and is killed.</summary>
    public void Finish()
    {
        if (_isFinishing)
            return;

        _isFinishing = true;
        if (Passes != Endless)
            MoveTo(TotalDuration);
        Kill();
    }

    internal void Advance(float seconds) => MoveTo(_time + seconds);

    /// <summary>Shows the state at a time counted from the start of the delay.</summary>
    internal void MoveTo(double time)
    {
        if (HasLostTarget)
            Kill();
        if (!IsActive)
            return;

        var isForward = time >= _time;
        _time = time;
        try
        {
            if (time + Tolerance >= StartDelay)
                Play(Math.Max(time - StartDelay, 0), isForward);
            else if (!isForward)
                Rewind();
        }
        catch (Exception exception)
        {
            // A failing getter or setter would fail again in every frame.
            Log.Exception(exception);
            Kill();
        }
    }

    /// <summary>Puts the start value back, so that a sequence can play this step again.</summary>
    internal void Rewind()
    {
        if (!IsActive || HasLostTarget)
            return;

        if (_isShown)
            ShowStart();
        _isShown = false;
        _time = 0;
        _pass = 0;
        IsComplete = false;
    }

    /// <summary>Reads the start value. Runs once, however often the tween loops.</summary>
    private protected virtual void Begin()
    {
    }

    /// <summary>Shows the state at a fraction of one pass, before easing.</summary>
    private protected abstract void Show(float fraction);

    private protected virtual void ShowStart() => Show(0);

    private protected virtual void OnEnded()
    {
    }

    private protected float ApplyEase(float fraction) => CustomEase?.Invoke(fraction) ?? Ease.Evaluate(fraction);

    private void Play(double elapsed, bool isForward)
    {
        if (!_hasBegun)
        {
            _hasBegun = true;
            Log.Guard(Begun);
            if (IsActive)
                Begin();
        }

        var isOver = Passes != Endless && elapsed + Tolerance >= Duration * Passes;
        var pass = isOver ? Passes - 1 : Duration > 0 ? (int)(elapsed / Duration) : _pass;
        while (IsActive && _pass < pass)
            FinishPass();
        if (!IsActive)
            return;

        _pass = pass;
        _isShown = true;
        ShowInPass(isOver || Duration == 0 ? 1 : (float)(elapsed / Duration - pass));
        if (IsActive)
            Log.Guard(Moved);

        if (!isOver)
            IsComplete = false;
        else if (IsActive && isForward && !IsComplete)
            Complete();
    }

    // A long frame still plays every pass to its end, so no callback of a sequence is skipped.
    private void FinishPass()
    {
        ShowInPass(1);
        _pass++;
        if (IsActive && LoopMode == LoopMode.Restart)
            ShowStart();
    }

    private void ShowInPass(float fraction) => Show(LoopMode == LoopMode.Yoyo && _pass % 2 == 1 ? 1 - fraction : fraction);

    private void Complete()
    {
        IsComplete = true;
        if (!IsStep)
        {
            IsActive = false;
            OnEnded();
        }

        Log.Guard(Completed);
        _ended?.TrySetResult();
    }
}
