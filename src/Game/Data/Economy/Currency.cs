namespace Doreruvavi;

/// <summary>What the player can own an amount of. The value is the index into the saved list.</summary>
public enum Currency
{
    None = -1,
    Coins = 0,
    Stars = 1,
    LivesFreezeBooster = 50,
    LightBulbBooster = 51,
}
