using Engine.UI;

namespace VeltoTools.UI;

/// <summary>A button that changes shape while it is held. It ignores presses while it is not interactable.</summary>
public abstract class SinkingVeltoButton : VeltoButton
{
    private bool _isSunk;

    public override void OnPressed(PointerEvent pointer)
    {
        if (!IsUsable)
            return;

        SetSunk(true);
        base.OnPressed(pointer);
    }

    public override void OnReleased(PointerEvent pointer)
    {
        // The shape comes back even when the button was locked during the press.
        SetSunk(false);
        if (IsUsable)
            base.OnReleased(pointer);
        else
            LetGo();
    }

    /// <summary>Gives the button its held shape, or its resting one.</summary>
    protected abstract void ShowSunk(bool isSunk);

    protected override void OnDisabled()
    {
        SetSunk(false);
        base.OnDisabled();
    }

    private void SetSunk(bool isSunk)
    {
        if (isSunk == _isSunk)
            return;

        _isSunk = isSunk;
        ShowSunk(isSunk);
    }
}
