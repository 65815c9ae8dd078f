using Engine.UI;

namespace Doreruvavi;

/// <summary>Shows the player's balance inside a popup that sells something.</summary>
public sealed class CurrencyPopupInfo : Component
{
    public required Image Icon { get; init; }

    public required UIRichIntTextValue Value { get; init; }

    public void Init(Currency currency)
    {
        Icon.Sprite = currency.Icons()?.SmallIcon;
        Value.SetValue(GameSaveData.Instance.GetCurrency(currency), 0);
    }
}
