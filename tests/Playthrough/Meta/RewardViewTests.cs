/*
 * Checks that the reward templates build the right view for each kind of entity, and that a tile's
 * layers follow its size. Show spawns a template, places it, applies its RewardItemModifier and
 * then initializes it. Resource fetches real game entities, while HeartView supplies a plain
 * sprite and a shine colour for a SimpleEntity. The drawn test also keeps a picture of the five
 * items side by side.
 */
using Doreruvavi;
using Doreruvavi.Scenes;
using Engine.Rendering;
using Engine.UI;

namespace Playthrough.Meta;

public sealed class RewardViewTests
{
    [Fact]
    public void EachTemplateShowsItsRewards() => Isolated.Run(static () =>
    {
        using var game = new DrawingEngine();
        game.Launch(Saves.AtLevel(2));
        var screen = game.Add(new DimmedScreen("Rewards") { Dimmer = { Image = { Color = Theme.Teal } } });
        RewardItem Show(Template<RewardItem> template, IEntity entity, int amount, float x, float y)
        {
            var item = template.Spawn(screen.Transform);
            item.UiRect.Offset = new(x, y);
            item.Require<RewardItemModifier>().Modify(entity, amount);
            // The sign of x picks the alignment, so the left column is centred and the right one
            // isn't: coins at -260 gives Center, the avatar at 260 gives Right.
            item.Initialize(entity, amount, isCenterAligment: x < 0);
            return item;
        }

        var coins = Show(RewardItems.Plain, Resource("coins", 250), 3, -260, 500);
        var avatar = Show(RewardItems.Plain, EntitiesHelper.GetEntity(new(EntityType.Avatar, "cat_4"), 1)!, 1, 260, 500);
        var pile = Show(RewardItems.Pile, Resource("LightBulbBooster", 1), 8, -260, 0);
        var tile = Show(RewardItems.Tile, Resource("LivesFreezeBooster", 2), 1, 260, 0);
        var sprite = Show(RewardItems.Plain, new SimpleEntity("heart", 1, new HeartView()), 5, -260, -500);
        game.Step();
        game.Screenshot("rewards");

        // The text comes from the entity's own 250, not from the 3 passed to Show.
        Assert.Equal(("250", Alignment.Center, true), (coins.Amount!.Text, coins.Amount.Alignment, coins.Shine!.IsRunning));
        Assert.Same(Sprite.Load("rewards/coins_heap"), coins.View.Owner.FindBelow<Image>()!.Sprite);
        Assert.Same(Sprite.Load("avatars/cat_4"), avatar.Owner.FindBelow<AvatarRewardView>()!.Avatar.Sprite);
        Assert.Equal(
            (Alignment.Right, false, 0.86f),
            (avatar.Amount!.Alignment, avatar.Shine!.IsRunning, avatar.View.LocalScale.X));
        Assert.Same(Sprite.Load("rewards/ice"), tile.Owner.FindBelow<SmartButtonRewardView>()!.View.Sprite);
        // HeartView returns a transparent ShineColor, and the shine must not run for it.
        Assert.Equal((Sprite.Load("ui/heart"), false), (sprite.Icon!.Sprite, sprite.Shine!.IsRunning));

        var fan = pile.Owner.FindBelow<ItemsPackRewardView>()!.Transform.Children.Cast<UiRect>().ToList();
        // Eight pieces are drawn as a fan of five, stored in reverse, so fan[^1] is item_0 and
        // fan[0] is item_4.
        Assert.Equal(["item_4", "item_3", "item_2", "item_1", "item_0"], fan.Select(item => item.Name));
        Assert.Equal(1 / 1.272f, fan[^1].MaxAnchor.Y, 4);
        // The left edge of item_0 and the right edge of item_4 add up to 1, so the fan is centred:
        // a left edge of 0.1 would need a right edge of 0.9.
        Assert.Equal(1, fan[^1].MinAnchor.X + fan[0].MaxAnchor.X, 4);

        // An entity without a view can't be shown, and the message must name its type.
        var error = Assert.Throws<ArgumentException>(() => coins.InitializeView(new SimpleEntity("nothing", 1, null), 1));
        Assert.Equal("RewardItem doesn't support SimpleEntity", error.Message);
    });

    [Fact]
    public void ATilesLayersFollowItsSize() => Isolated.Run(static () =>
    {
        using var game = new TestEngine();
        game.Launch(Saves.AtLevel(2));
        var item = RewardItems.Tile.Spawn(game.ShowOverlay().Transform);
        item.Initialize(Resource("coins", 10), 1, isCenterAligment: true);
        var top = item.Owner.FindBelow<SmartButtonRewardView>()!.Top;
        Assert.Equal((new Vector2(8, 28), 56), (top.UiRect.MinOffset, top.Radius));

        item.Owner.Add(new RewardItemResizeModifier { MaxItemsCount = 3, ExpandValue = new(0.5f, 0) })
            .Modify(Resource("coins", 10), 1);

        Assert.Equal(new Vector2(560, 280), item.UiRect.Size);
        // ExpandValue widens the tile and has 0 for the height. The left inset and the radius
        // therefore double, from 8 to 16 and from 56 to 112, while the lower inset stays at 28.
        Assert.Equal((new Vector2(16, 28), 112), (top.UiRect.MinOffset, top.Radius));
    });

    private static IEntity Resource(string id, int amount) => EntitiesHelper.GetEntity(new(EntityType.Resource, id), amount)!;

    private sealed class HeartView : EntityView, ISpriteView, IShine
    {
        public Sprite Icon => Sprite.Load("ui/heart");

        public Color ShineColor => Color.Transparent;
    }
}
