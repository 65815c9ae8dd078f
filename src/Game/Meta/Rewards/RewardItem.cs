using System.Globalization;
using Engine.Rendering;
using Engine.UI;

namespace Doreruvavi;

/// <summary>Shows a reward: its picture or a view made for its type, a shine and the amount.</summary>
public sealed class RewardItem : UiComponent
{
    /// <summary>The slot for an entity's own template or a specialised view.</summary>
    public required UiRect View { get; init; }

    public Image? Icon { get; init; }

    /// <summary>Keeps an icon that is smaller than its place from being enlarged.</summary>
    public bool UseIconNativeSize { get; init; }

    public Label? Amount { get; init; }

    public Graphic? Shine { get; init; }

    /// <summary>The specialised views, at most one for each type of entity.</summary>
    public IReadOnlyList<Template<RewardViewBase>> OverridedViews { get; init; } = [];

    /// <summary>The larger of the amount asked for and the entity's own.</summary>
    public static int ShownAmount(IEntity entity, int amount) => Math.Max(amount, entity.Amount);

    /// <inheritdoc cref="InitializeView"/>
    public void Initialize(IEntity entity, int amount, bool isCenterAligment)
    {
        InitializeView(entity, amount);
        InitializeViewShine(entity);
        InitializeAmount(entity, amount, isCenterAligment);
    }

    /// <exception cref="ArgumentException">The entity has neither a template nor a sprite that can be shown.</exception>
    public void InitializeView(IEntity entity, int amount)
    {
        switch (entity.View)
        {
            case I2DView { Entity2DView: { } template }:
                Configure2DView(entity, template, amount);
                break;
            case ISpriteOutlinedView outlined when Icon is not null:
                ConfigureSpriteView(entity, Icon, outlined.IconOutlined, amount);
                break;
            case ISpriteView plain when Icon is not null:
                ConfigureSpriteView(entity, Icon, plain.Icon, amount);
                break;
            default:
                throw new ArgumentException($"RewardItem doesn't support {entity.GetType().Name}");
        }
    }

    public void InitializeViewShine(IEntity entity)
    {
        if (entity.View is IShine shine)
            Shine?.Color = shine.ShineColor;

        Shine?.Owner.IsActive = entity.View is IShine { ShineColor.A: > 0 };
    }

    public void InitializeAmount(IEntity entity, int amount, bool isCenterAligment)
    {
        Amount?.Text = ShownAmount(entity, amount).ToString(CultureInfo.InvariantCulture);
        Amount?.Alignment = isCenterAligment ? Alignment.Center : Alignment.Right;
    }

    private void Configure2DView(IEntity entity, Template<UiRect> template, int amount)
    {
        if (!CreateRewardViewIfNeeded(entity, amount))
            PutInSlot(template.Build());
    }

    private void ConfigureSpriteView(IEntity entity, Image icon, Sprite? sprite, int amount)
    {
        if (CreateRewardViewIfNeeded(entity, amount))
            return;

        (icon.Sprite, icon.PreservesAspect) = (sprite, true);
        if (UseIconNativeSize && icon.NativeSize.X < icon.UiRect.Width)
            icon.UiRect.Place = Place.Center(icon.NativeSize.X, icon.NativeSize.Y) with { Offset = icon.UiRect.Offset };
    }

    private bool CreateRewardViewIfNeeded(IEntity entity, int amount)
    {
        var own = OverridedViews.Select(template => template.Build()).FirstOrDefault(view => view.EntityType == entity.Type);
        if (own is null)
            return false;

        PutInSlot(own.UiRect);
        own.Initialize(entity.View, ShownAmount(entity, amount));
        return true;
    }

    // An icon without a sprite would show as a white square.
    private void PutInSlot(UiRect content)
    {
        Icon?.Owner.IsActive = false;
        content.Place = Place.Fill();
        content.MoveUnder(View);
    }
}
