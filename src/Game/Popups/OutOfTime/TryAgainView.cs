/*
 * Passes clicks on its two buttons to the callbacks that the base class stores, and pops the view
 * in when it is shown.
 */
using VeltoTools.UI;

namespace Doreruvavi;

/// <summary>The last stage of a lost attempt: start again, or close.</summary>
public class TryAgainView : OutOfTimeComponent
{
    public required VeltoButton CloseButton { get; init; }

    public required VeltoButton SubmitButton { get; init; }

    public virtual void Show(Action? closeCallback, Action<int, bool>? submitCallback, Action? showCallback)
    {
        // The callbacks are in place and the object is active before the pop starts.
        Show(closeCallback, submitCallback);
        PopIn(showCallback);
    }

    protected override void OnCreated()
    {
        CloseButton.OnClick += Close;
        SubmitButton.OnClick += () => Submit(0, isRewarded: false);
    }
}
