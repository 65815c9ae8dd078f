/*
 * Builds the templates that show a reward, all from one base made by Item: turning rays, an icon
 * and an amount. The templates differ in the extra view builders they pass, which Item wraps as
 * templates and gives to RewardItem as overriding views. Each such view names the EntityType it is
 * for, Avatar for the framed picture and Resource for the fan and the tile.
 */
using Engine.Rendering;
using Engine.UI;
using VeltoTools.UI;

namespace Doreruvavi.Scenes;

/// <summary>The ways to show a reward. Spawn one, and initialise it with an entity.</summary>
public static class RewardItems
{
    private const float Side = 280;

    /// <summary>The entity's own picture; an avatar in its frame.</summary>
    public static Template<RewardItem> Plain => new(() => Item(Avatar));

    /// <summary>A fan of icons, one for each booster. Apply its modifiers before initialising it.</summary>
    public static Template<RewardItem> Pile => new(() => Item(Avatar, Fan));

    /// <summary>The icon on a raised tile.</summary>
    public static Template<RewardItem> Tile => new(() => Item(Avatar, RaisedTile));

    /// <summary>An avatar's frame, without the avatar.</summary>
    internal static UiObject Avatar() => new("Avatar")
    {
        new UiObject("Picture", Place.Fill(12)) { new RoundedRectSourceImage { Radius = 0.2f }.As(out var picture) },
        Plate.Decor("ui/frame"),
        new AvatarRewardView { EntityType = EntityType.Avatar, Avatar = picture },
    };

    /// <summary>
    /// The builders are wrapped and not run here, so an item carries no finished extra views. The
    /// rays reach 70 past each edge, 420 across on a side of 280, and avatars get a scale of 0.86.
    /// </summary>
    private static UiObject Item(params Func<SceneObject>[] views) => new("Reward", Place.Center(Side, Side))
    {
        new Icon("ui/rays", Place.Fill(-70)) { new IdleMotion { DegreesPerSecond = -16 } }.As(out var shine),
        new UiObject("View")
        {
            new Icon("rewards/gift").As(out var icon),
        }.As(out var view),
        new Text("", Theme.Banner, Place.AlongBottom(88, y: -24)).As(out var amount),
        new RewardItemScaleModifier { View = view.Transform, Scales = [new(EntityType.Avatar, new(0.86f))] },
        new RewardItem
        {
            View = view.UiRect,
            Icon = icon.Image,
            Amount = amount.Label,
            Shine = shine.Image,
            OverridedViews = [.. views.Select(build => new Template<RewardViewBase>(build))],
        },
    };

    /// <summary>
    /// Starts without icons; ItemsPackRewardView is its only content.
    /// </summary>
    private static UiObject Fan() => new("Fan") { new ItemsPackRewardView { EntityType = EntityType.Resource } };

    /// <summary>
    /// Four layers stacked from back to front make the tile look thick. The shadow is shifted down
    /// by 12, and the top face ends 28 above the lower edge where the side ends at 8, which leaves
    /// a strip of 20 showing. The inner radius is 56 because 64 less the inset of 8 keeps the
    /// border even around the corners.
    /// </summary>
    private static UiObject RaisedTile() => new("Tile")
    {
        Layer(Place.Fill(top: 12, bottom: -12), 64, Theme.Ink.WithAlpha(0.25f), out var shadow),
        Layer(Place.Fill(), 64, Tone.Blue.Line, out var stroke),
        Layer(Place.Fill(8), 56, Color.Hex(0x3586CF), out var side),
        Layer(Place.Fill(left: 8, right: 8, top: 8, bottom: 28), 56, Tone.Blue.Base, out var top),
        new Icon("rewards/gift", Place.Share(0.14f, 0.18f, 0.86f, 0.9f)).As(out var icon),
        new SmartButtonRewardView
        {
            EntityType = EntityType.Resource,
            Size = new(Side),
            Shadow = shadow,
            Stroke = stroke,
            Side = side,
            Top = top,
            View = icon.Image,
        },
    };

    /// <summary>
    /// Returns the object for the child list and the image through the out parameter, so the caller
    /// can place the layer and wire it up in one step.
    /// </summary>
    private static UiObject Layer(Place place, float radius, Color color, out RoundedRectImage image) => new("Layer", place)
    {
        new RoundedRectImage { Sprite = Sprite.Load("ui/circle"), Radius = radius, Color = color }.As(out image),
    };
}
