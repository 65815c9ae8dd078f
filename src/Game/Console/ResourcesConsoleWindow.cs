/*
 * Offers one row per currency, with an editable amount and buttons to remove or add it. Both
 * buttons end in ChangeCurrency, which updates the save first and the counter on the HUD after it.
 */
using Kelvor.DevConsole.UI;

namespace Doreruvavi;

/// <summary>Gives and takes coins and boosters.</summary>
public sealed class ResourcesConsoleWindow : CustomConsoleWindow
{
    private const float ButtonWidth = 160;
    private const float CountingSeconds = 0.5f;

    public ResourcesConsoleWindow()
    {
        Caption = "Resources";
        AddCurrencyLayout(Currency.Coins, 1000, "Money");
        AddCurrencyLayout(Currency.LivesFreezeBooster, 10, "Freeze");
        AddCurrencyLayout(Currency.LightBulbBooster, 10, "Hint");
    }

    private static void ChangeCurrency(Currency currency, int value)
    {
        // The counter is set to the amount that the save returns, not to the one typed in. Without
        // a live counter only the save changes.
        var amount = GameSaveData.Instance.ChangeCurrency(currency, value, AppDevConsole.Source);
        GameHudManager.Instance.GetCurrencyControl((int)currency).IfAlive()?.SetValueTo(amount, CountingSeconds);
    }

    private void AddCurrencyLayout(Currency baseCurrency, int defaultValue, string layoutName)
    {
        var row = this.AddPropertyLayout(layoutName);
        var amount = row.AddIntInputField().SetValue(defaultValue);
        // The field is read at the click, so an edited amount counts; removing 1000 passes -1000.
        row.AddButton("Remove").SetFixedWidth(ButtonWidth).AddClickHandler(_ => ChangeCurrency(baseCurrency, -amount.Value));
        row.AddButton("Add").SetFixedWidth(ButtonWidth).AddClickHandler(_ => ChangeCurrency(baseCurrency, amount.Value));
    }
}
