namespace Engine;

/// <summary>A timeline of tweens, pauses and calls that plays, loops and is killed as one tween.</summary>
public sealed class TweenSequence : Tween
{
    // Ordered by start time, so that a step reads its start value after the steps before it have written theirs.
    private readonly List<Step> _steps = [];
    private float _lastStart;
    private float _position;

    internal TweenSequence()
        : base(0) => Ease = Ease.Linear;

    /// <summary>Plays a tween after everything added so far.</summary>
    public TweenSequence Add(Tween tween)
    {
        _lastStart = Duration;
        return With(tween);
    }

    /// <summary>Plays a tween from the same moment as the step that was last put at the end.</summary>
    public TweenSequence With(Tween tween) => At(_lastStart, tween);

    /// <summary>Plays a tween from a given time, lengthening the sequence when it has to.</summary>
    public TweenSequence At(float time, Tween tween)
    {
        if (tween.IsStep || tween == this)
            throw new InvalidOperationException("A tween can be a step of only one sequence, and never of itself.");
        if (tween.Passes == Endless)
            throw new InvalidOperationException("An endless tween cannot be a step of a sequence. Loop the sequence instead.");

        var start = Math.Max(time, 0);
        tween.IsStep = true;
        _steps.Insert(_steps.FindLastIndex(step => step.Start <= start) + 1, new Step(start, tween));
        Duration = Math.Max(Duration, start + tween.TotalDuration);
        return this;
    }

    /// <summary>Waits after everything added so far.</summary>
    public TweenSequence Pause(float seconds)
    {
        _lastStart = Duration;
        Duration += Math.Max(seconds, 0);
        return this;
    }

    /// <summary>Calls back after everything added so far, in every forward pass.</summary>
    public TweenSequence Call(Action? callback) => callback is null ? this : Add(Delay(0).Then(callback));

    /// <summary>Calls back at a given time, in every forward pass.</summary>
    public TweenSequence CallAt(float time, Action? callback) => callback is null ? this : At(time, Delay(0).Then(callback));

    private protected override void Show(float fraction)
    {
        var position = Math.Clamp(ApplyEase(fraction), 0, 1) * Duration;
        var isForward = position >= _position;
        _position = position;
        if (isForward)
            PlayForward(isAtEnd: position == Duration);
        else
            PlayBackward();
    }

    private protected override void ShowStart()
    {
        _position = 0;
        PlayBackward();
    }

    private protected override void OnEnded()
    {
        foreach (var step in _steps)
            step.Tween.Kill();
    }

    private void PlayForward(bool isAtEnd)
    {
        for (var i = 0; i < _steps.Count && IsActive; i++)
        {
            var (start, tween) = _steps[i];
            if (start > _position + Tolerance)
                break;
            if (!tween.IsActive || tween.IsComplete)
                continue;

            // A step that a later one follows must be over before that one begins, whatever the rounding.
            var isOver = isAtEnd || start + tween.TotalDuration <= _position + Tolerance;
            tween.MoveTo(isOver ? tween.TotalDuration : Math.Max(_position - start, 0));

            // A step that has lost its target drops out, and the sequence dies with the last thing that it animates.
            if (!tween.IsActive && !_steps.Exists(static step => step.CanAnimate))
                Kill();
        }
    }

    private void PlayBackward()
    {
        for (var i = _steps.Count - 1; i >= 0 && IsActive; i--)
        {
            var (start, tween) = _steps[i];
            if (start >= _position)
                tween.Rewind();
            else if (start + tween.TotalDuration > _position)
                tween.MoveTo(_position - start);
        }
    }

    private readonly record struct Step(float Start, Tween Tween)
    {
        public bool CanAnimate => Tween is { IsActive: true, HasLostTarget: false } and not IdleTween;
    }
}
