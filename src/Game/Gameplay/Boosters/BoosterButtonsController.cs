/*
 * Registers one button per booster type and passes calls and events between those buttons and the
 * level. OnCreated fills the dictionary, and the other methods work only on what it holds, so they
 * do nothing before that.
 */
namespace Doreruvavi;

/// <summary>Gathers the booster buttons below it and speaks for them to the level.</summary>
public sealed class BoosterButtonsController : Component
{
    private readonly OrderedDictionary<Currency, BoosterButton> _boosters = [];

    public event Action<Currency>? BoosterApplied;

    public event Action<Currency>? BoosterCanceled;

    public BoosterButton? GetBooster(Currency booster) => _boosters.GetValueOrDefault(booster);

    public void UpdateBoostersButtons()
    {
        foreach (var button in _boosters.Values)
            button.UpdateStateAndAvailability();
    }

    /// <summary>Hides the buttons one after another, adding the pause to the delay before each.</summary>
    public void HideWithAnimation(float duration, ref float delay, float pause)
    {
        foreach (var button in _boosters.Values)
        {
            // The delay is passed by reference so that the caller can go on from the last button.
            // Starting at 0.2 with a pause of 0.1, three buttons get 0.3, 0.4 and 0.5, and 0.5 is
            // handed back.
            delay += pause;
            button.HideWithAnimation(duration, delay);
        }
    }

    protected override void OnCreated()
    {
        foreach (var button in Owner.FindAllBelow<BoosterButton>(includeInactive: true))
        {
            // Freezing lives has no use where lives are off, and having no current level counts as
            // off.
            var isUseless = button.BoosterType == Currency.LivesFreezeBooster && Level.Current?.IsLivesEnabled != true;
            // A useless button is never registered. Of two buttons for the same booster the first
            // found wins, and the other is switched off.
            if (isUseless || !_boosters.TryAdd(button.BoosterType, button))
            {
                button.Owner.IsActive = false;
                continue;
            }

            button.Applied += booster => BoosterApplied?.Invoke(booster);
            button.Canceled += booster => BoosterCanceled?.Invoke(booster);
        }
    }
}
