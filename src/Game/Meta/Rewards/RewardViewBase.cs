using Engine.Rendering;
using Engine.UI;

namespace Doreruvavi;

/// <summary>A way to show one type of entity inside a <see cref="RewardItem"/>.</summary>
public abstract class RewardViewBase : UiComponent
{
    public EntityType EntityType { get; init; }

    /// <exception cref="ArgumentException">The view has neither a template nor a sprite.</exception>
    public virtual void Initialize(EntityView? entityView, int amount)
    {
        if (entityView is I2DView { Entity2DView: { } template })
            Configure2DView(template, amount);
        else if (entityView is ISpriteView { Icon: { } icon })
            ConfigureSpriteView(icon, amount);
        else
            throw new ArgumentException($"RewardViewBase doesn't support {entityView?.GetType().Name}");
    }

    protected virtual void Configure2DView(Template<UiRect> entity2DView, int amount)
    {
    }

    protected virtual void ConfigureSpriteView(Sprite entitySprite, int amount)
    {
    }
}
