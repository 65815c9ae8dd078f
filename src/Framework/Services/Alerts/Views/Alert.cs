/*
 * Drives an alert from `Show` through tapping, back button or `Close` to removal, leaving the
 * visuals to `OnShow` and `OnClose`. `Show` registers the alert with its context and the input
 * service; `TryLeave` undoes both once per showing. Destruction takes that same exit, but without
 * `OnClose`.
 */
using Engine.UI;

namespace VeltoTools;

/// <summary>The life of an alert, whatever it looks like: while it is open it answers taps and the back button.</summary>
public abstract class Alert : Component, IAlert, IClickReceiver, IBackButtonHandler
{
    private IAlertImpressionContext? _context;
    private bool _isOpen;

    public IAlertImpressionContext Context => _context ?? throw new InvalidOperationException("The alert has not been shown.");

    public AlertOptions Options => Context.Options;

    public virtual string? Tag => Options.Tag;

    public void Show(IAlertImpressionContext context)
    {
        // The context must be set before `OnShow`, because `Options` reads through it and throws
        // without it.
        _context = context;
        _isOpen = true;
        context.AddActiveAlert(this);
        UserInputService.Instance?.AddBackButtonHandler(this);
        OnShow();
    }

    public virtual void Close()
    {
        if (TryLeave())
            OnClose();
    }

    public virtual void OnClicked(PointerEvent pointer)
    {
        if (Options.AllowCloseByClick)
            Close();
    }

    public virtual void OnBackButtonPressed(IBackButtonPressedEventArgs args)
    {
        if (Options.AllowCloseByClick)
            Close();
        else
            args.Suppress();
    }

    protected abstract void OnShow();

    /// <summary>Hides the alert and destroys its object.</summary>
    protected abstract void OnClose();

    protected override void OnDestroyed() => TryLeave();

    private bool TryLeave()
    {
        if (!_isOpen)
            return false;

        // Clearing the flag first makes a repeated or nested call return false, so closing and
        // then destroying unregisters once.
        _isOpen = false;
        UserInputService.Instance?.RemoveBackButtonHandler(this);
        Context.RemoveActiveAlert(this);
        return true;
    }
}
