namespace VeltoTools.UI;

/// <summary>The selected (in) and the unselected (out) look of a tab's button.</summary>
public abstract class UIElementAnimation : Component
{
    public abstract void AnimateIn(Action? callback);

    public abstract void AnimateInImmediate();

    public abstract void AnimateOut(Action? callback);

    public abstract void AnimateOutImmediate();
}
