using System.Globalization;
using Engine.UI;

namespace VeltoTools.UI;

/// <summary>Makes its button buy something for soft currency.</summary>
public class CurrencyButtonModule : VeltoButtonModule
{
    private int _boundCurrency;
    private int _cost;
    private bool _bought;

    public event Action? SuccessPurchase;

    /// <summary>Raised with the amount that the player lacks.</summary>
    public event Action<int>? NotEnough;

    /// <summary>Whether the module itself takes the cost from the save record.</summary>
    public bool IsAutoCharge { get; init; } = true;

    /// <summary>Whether clicks do nothing after a purchase, until the next <see cref="Init"/>.</summary>
    public bool IsOneTimePurchase { get; init; } = true;

    /// <summary>Given the currency's icon unless it has a sprite already.</summary>
    public Image? Icon { get; init; }

    public UIIntTextValue? CostFormattedValue { get; init; }

    /// <summary>Shows the cost when there is no <see cref="CostFormattedValue"/>.</summary>
    public Label? CostText { get; init; }

    /// <summary>Tells the listeners of currency changes where the money went.</summary>
    public string? Placement { get; set; }

    public void Init(int currencyIdx, int cost, string? placement = null)
    {
        _boundCurrency = currencyIdx;
        _cost = cost;
        _bought = false;
        if (!string.IsNullOrEmpty(placement))
            Placement = placement;

        if (Icon is { Sprite: null })
        {
            Icon.Sprite = HudManager.Instance.GetCurrencyDefinition(currencyIdx)?.Icon;
            Icon.IsEnabled = Icon.Sprite is not null;
        }

        if (CostFormattedValue.Exists())
            CostFormattedValue.Value = cost;
        else
            CostText?.Text = cost.ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Button?.OnClick += Buy;
    }

    protected override void OnDisabled() => Button?.OnClick -= Buy;

    private void Buy()
    {
        if (IsOneTimePurchase && _bought)
            return;

        var save = VeltoGameSaveData.Instance;
        var balance = save?.GetCurrency(_boundCurrency) ?? 0;
        if (balance < _cost)
        {
            NotEnough?.Invoke(_cost - balance);
            return;
        }

        if (IsAutoCharge)
            save?.SetCurrency(_boundCurrency, balance - _cost, Placement);
        _bought = true;
        SuccessPurchase?.Invoke();
    }
}
