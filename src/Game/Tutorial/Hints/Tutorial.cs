using Engine.UI;

namespace Doreruvavi;

/// <summary>A hint on the tutorial's overlay. Its animations ignore the time scale and are tagged with it.</summary>
public abstract class Tutorial<T> : UiComponent
    where T : Tutorial<T>.BaseParams
{
    /// <summary>What is being shown or waited for; none while the hint is hidden.</summary>
    public T? CurrentParams { get; private set; }

    public bool IsVisible => Owner.IsActive;

    /// <summary>Starts the hint from its beginning.</summary>
    public virtual void Show(T? parameters)
    {
        if (parameters == null)
            return;

        HideImmediate();
        CurrentParams = parameters;
        if (parameters.Delay > 0)
            Timeline().Pause(parameters.Delay).Call(() => ShowImpl(parameters));
        else
            ShowImpl(parameters);
    }

    public virtual void Hide() => HideImmediate();

    public virtual void HideImmediate()
    {
        Tween.KillAll(this);
        Owner.IsActive = false;
        CurrentParams = null;
    }

    /// <summary>Makes the hint visible and starts its animation.</summary>
    protected abstract void ShowImpl(T parameters);

    protected TweenSequence Timeline() => Tween.Sequence().Unscaled().Tagged(this).BoundTo(this);

    protected override void OnDestroyed() => HideImmediate();

    public abstract class BaseParams
    {
        /// <summary>The seconds until the hint appears.</summary>
        public float Delay { get; init; }
    }
}
