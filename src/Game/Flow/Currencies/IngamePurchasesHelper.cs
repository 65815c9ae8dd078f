using VeltoTools;

namespace Doreruvavi;

/// <summary>The one rule by which things are bought with coins.</summary>
public static class IngamePurchasesHelper
{
    private const float HintSeconds = 1;

    /// <summary>Spends the amount and calls back, or else tells the player that they lack it.</summary>
    public static void TryPurchase(Currency currency, int amount, string placement, string? source, Action? callback)
    {
        var save = GameSaveData.Instance;
        if (save.GetCurrency(currency) >= amount)
        {
            var balance = save.ChangeCurrency(currency, -amount, placement);
            GameHudManager.Instance.ResourceCountersController.SetCounterValue(currency, balance);
            callback?.Invoke();
        }
        else if (GameSettings.Instance.IAPSettings.IsStoreEnabled)
        {
            OpenStoreScreen(currency, source);
        }
        else
        {
            AlertsService.Instance.ShowHint(message: null, "not_enough_coins_key", HintSeconds);
        }
    }

    /// <summary>Does nothing: the game has no store screen.</summary>
    public static void OpenStoreScreen(Currency resource, string? source)
    {
    }
}
