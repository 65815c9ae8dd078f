using Engine.UI;

namespace VeltoTools.UI;

/// <summary>The HUD's counter of one currency: its icon and its amount.</summary>
public class CurrencyControl : UiComponent
{
    /// <summary>The currency's icon.</summary>
    public required Image Image { get; init; }

    public required UIIntTextValue Value { get; init; }

    public required UiRect Root { get; init; }

    public required Canvas ChildCanvas { get; init; }

    public int DefaultSorting { get; init; } = 50;

    public int OnTopSorting { get; init; } = 100;

    /// <summary>Shows a currency and its amount at once. Without a currency no icon is shown.</summary>
    public void Init(ICurrency? currency, int value)
    {
        Image.Sprite = currency?.Icon;
        Image.IsEnabled = Image.Sprite is not null;
        Value.SetValue(value, 0);
    }

    /// <summary>Counts to an amount over some seconds.</summary>
    public void SetValueTo(int value, float duration) => Value.SetValue(value, duration);

    public void SetOnTop(bool onTop) => ChildCanvas.SortingOrder = onTop ? OnTopSorting : DefaultSorting;
}
