using Engine.UI;

namespace Doreruvavi;

/// <summary>A booster's icon and count, as a reward shows them.</summary>
public sealed class BoosterReward : UiComponent
{
    public required Image Icon { get; init; }

    public required Label Counter { get; init; }

    /// <summary>Leaves the view as it was authored.</summary>
    public void Initialize()
    {
    }
}
