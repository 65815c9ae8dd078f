using VeltoTools.UI;

namespace Doreruvavi;

public sealed partial class Level
{
    /// <summary>Set while a hint's flight is under way: a second hint would only fly to the same object.</summary>
    private bool _isHinting;

    private BoosterButtonsController BoosterButtons => _levelUI.BoosterButtonsController;

    public bool CanApplyBooster(Currency boosterType) => boosterType switch
    {
        Currency.LightBulbBooster => !AllSnapped && !_isHinting,
        Currency.LivesFreezeBooster => !LivesController.IsFreezeActive,
        _ => false,
    };

    /// <summary>Does what the booster does; paying for it is the button's business. One without settings does nothing.</summary>
    public void ApplyBooster(Currency boosterType)
    {
        if (GameSettings.Instance.BoostersSettings.GetBoosterSettings(boosterType) is not { } booster)
            return;

        if (boosterType == Currency.LightBulbBooster && !TryHint(booster.ActiveSeconds))
            return;

        if (boosterType == Currency.LivesFreezeBooster)
        {
            LivesController.FreezeLives();
            FeedbacksLibrary.Instance.UseFreeze.Play();
        }

        RegisterUsedBooster(boosterType);
        StartRoutine(RefreshButtonsAfter(booster.ActiveSeconds));
    }

    /// <summary>Turns to the object that the player last failed with, or else to the first in the strip, and places it.</summary>
    private bool TryHint(float seconds)
    {
        if ((_lastMissedObject ?? StripObjects.FirstOrDefault(dragObject => !dragObject.IsSnapped)) is not { } target)
            return false;

        _cameraController.MoveToPositionOnOrbit(target.FocusTarget, circleFlyCount: 0, distance: 0, seconds, () =>
        {
            _isHinting = false;
            StartRoutine(SnapOnceUnpaused(target));

            // A button that shows no timer can take the next hint at once, not only after the active time.
            BoosterButtons.GetBooster(Currency.LightBulbBooster)?.UpdateAvailability();
        });

        // Set only now: a flight that this one replaced has just called back, which cleared it.
        _isHinting = true;
        FeedbacksLibrary.Instance.UseHint.Play();
        return true;
    }

    /// <summary>A level won under the pause screen could still be restarted from there, and the win lost.</summary>
    private static IEnumerator<Resume> SnapOnceUnpaused(DragObject target)
    {
        while (UIScreenLayout.FindScreen<SettingsScreen>() != null)
            yield return Resume.NextFrame;

        target.ForceSnap();
    }

    private IEnumerator<Resume> RefreshButtonsAfter(float seconds)
    {
        yield return Resume.After(seconds);

        // The button's own timer ends in this same frame, and must be first.
        yield return Resume.NextFrame;
        BoosterButtons.UpdateBoostersButtons();
    }

    private void OnBoosterApplied(Currency boosterType) => ApplyBooster(boosterType);

    // A hint's timer runs out just before its snap, whose item event must still list it and is what takes it off the list.
    private void OnBoosterCanceled(Currency boosterType)
    {
        if (boosterType != Currency.LightBulbBooster)
            UnregisterUsedBooster(boosterType);
    }

    private void OnFreezeStatusChanged(bool isActive)
    {
        if (isActive)
            return;

        BoosterButtons.UpdateBoostersButtons();
        UnregisterUsedBooster(Currency.LivesFreezeBooster);
    }
}
