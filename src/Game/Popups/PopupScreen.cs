using VeltoTools;
using VeltoTools.UI;

namespace Doreruvavi;

/// <summary>
/// A screen that animates in and out with the sequence on its object, and takes no input meanwhile. Back never closes it.
/// </summary>
public abstract class PopupScreen<TScreen, TInput, TOutput> : UIScreen<TScreen, TInput, TOutput?>
    where TScreen : PopupScreen<TScreen, TInput, TOutput>
    where TOutput : class
{
    private UIBaseAnimatedElement? _viewAnimation;

    /// <summary>What the popup was opened with.</summary>
    protected TInput Parameters { get; private set; } = default!;

    /// <summary>Closes the popup without an answer, which an opener takes for a refusal.</summary>
    public void ForceClose() => Close();

    /// <summary>Animates out and then hands the result over. The first result counts.</summary>
    public override void Close(TOutput? result = null)
    {
        if (!IsActive)
            return;

        ClosingStarted();
        if (_viewAnimation == null)
            base.Close(result);
        else
            _viewAnimation.AnimateOut(0, () => base.Close(result));
    }

    public override void OnBackButtonPressed(IBackButtonPressedEventArgs args)
    {
        if (!Interactable)
            args.Suppress();
    }

    protected sealed override void OnLoaded(TInput parameters)
    {
        _viewAnimation = Get<UIAnimatedElementsSequence>();
        Parameters = parameters;
        base.OnLoaded(parameters);
        SetUp();

        Interactable = false;
        if (_viewAnimation == null)
        {
            OnAnimatedIn();
            return;
        }

        _viewAnimation.Prepare();
        OnPrepared();
        _viewAnimation.AnimateIn(0, OnAnimatedIn);
    }

    /// <summary>Fills the popup in from its <see cref="Parameters"/>, before it animates in.</summary>
    protected virtual void SetUp()
    {
    }

    /// <summary>The popup is hidden and about to animate in: the moment to take a picture of what it will cover.</summary>
    protected virtual void OnPrepared()
    {
    }

    /// <summary>The popup has arrived. One that has more to show first calls <see cref="AllowInput"/> later instead.</summary>
    protected virtual void OnAnimatedIn() => AllowInput();

    /// <summary>Lets the controls answer, unless the popup is closing already.</summary>
    protected void AllowInput() => Interactable = IsActive;
}
