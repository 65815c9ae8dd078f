namespace Engine;

/// <summary>Fluent settings of a tween, to be given before its first frame and before it joins a sequence.</summary>
public static class TweenOptions
{
    extension<T>(T tween) where T : Tween
    {
        /// <summary>Replaces the default ease: out-quad, or linear for a sequence.</summary>
        public T Eased(Ease ease)
        {
            tween.Ease = ease;
            tween.CustomEase = null;
            return tween;
        }

        /// <summary>Eases by a curve over 0..1. A curve that ends at 0 brings the value back to its start.</summary>
        public T Eased(Curve curve)
        {
            tween.CustomEase = curve.ValueAt;
            return tween;
        }

        /// <summary>Waits before the first pass; the start value is read after the wait.</summary>
        public T After(float delay)
        {
            tween.StartDelay = Math.Max(delay, 0);
            return tween;
        }

        /// <summary>Ignores the time scale. The steps of a sequence follow their sequence.</summary>
        public T Unscaled(bool isUnscaled = true)
        {
            tween.IsUnscaled = isUnscaled;
            return tween;
        }

        /// <summary>Sets the identifier by which <see cref="Tween.KillAll"/> finds the tween.</summary>
        public T Tagged(object? tag)
        {
            tween.Tag = tag;
            return tween;
        }

        /// <summary>Names what is animated. When that is a component or scene object, the tween dies with it.</summary>
        public T BoundTo(object? target)
        {
            tween.Target = target;
            return tween;
        }

        /// <summary>Plays <paramref name="passes"/> times in all, at least once; a negative number never ends.</summary>
        public T Looped(int passes, LoopMode mode = LoopMode.Restart)
        {
            tween.Passes = passes < 0 ? Tween.Endless : Math.Max(passes, 1);
            tween.LoopMode = mode;
            return tween;
        }

        /// <summary>Loops until killed.</summary>
        public T Forever(LoopMode mode = LoopMode.Restart) => tween.Looped(Tween.Endless, mode);

        /// <summary>Adds a call for the moment the delay is over, before the start value is read.</summary>
        public T WhenBegun(Action? callback)
        {
            tween.Begun += callback;
            return tween;
        }

        /// <summary>Adds a call after every update, the last one included.</summary>
        public T WhenMoved(Action? callback)
        {
            tween.Moved += callback;
            return tween;
        }

        /// <summary>Adds a call for the end of the last pass. A killed tween does not call.</summary>
        public T Then(Action? callback)
        {
            tween.Completed += callback;
            return tween;
        }
    }
}
