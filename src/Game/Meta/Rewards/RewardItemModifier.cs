using Engine.UI;

namespace Doreruvavi;

/// <summary>Fits a reward's display to the reward.</summary>
public abstract class RewardItemModifier : UiComponent
{
    public abstract void Modify(IEntity entity, int amount);
}

/// <summary>Makes room for a pile of items.</summary>
public sealed class RewardItemResizeModifier : RewardItemModifier
{
    public int MaxItemsCount { get; init; }

    /// <summary>The share by which each item after the first enlarges the rectangle.</summary>
    public Vector2 ExpandValue { get; init; }

    public override void Modify(IEntity entity, int amount)
    {
        var further = Math.Min(RewardItem.ShownAmount(entity, amount), MaxItemsCount) - 1;
        if (further > 0)
            UiRect.ExtraSize += UiRect.ExtraSize * ExpandValue * further;
    }
}

/// <summary>Scales a view by the type of the reward.</summary>
public sealed class RewardItemScaleModifier : RewardItemModifier
{
    public required Transform View { get; init; }

    public Vector3 DefaultScale { get; init; } = Vector3.One;

    public IReadOnlyList<RewardItemScale> Scales { get; init; } = [];

    public override void Modify(IEntity entity, int amount) =>
        View.LocalScale = Scales.FirstOrDefault(entry => entry.RewardType == entity.Type)?.Scale ?? DefaultScale;
}

public sealed record RewardItemScale(EntityType RewardType, Vector3 Scale);
