/*
 * Builds the library that gives each currency its icons, shine colour and packs, with one Describe
 * call per currency turning picture names into pack descriptors.
 */
using Engine.Rendering;
using Engine.UI;

namespace Doreruvavi.Scenes;

/// <summary>The icons of each currency. Its packs must include all that "GameSettings.json" can choose.</summary>
internal static class CurrencyLooks
{
    public static EntityViewDescriptorsLibrary Create() => new()
    {
        ResourceDescriptors =
        [
            Describe(Currency.Coins, "coin", Color.Hex(0xFFE97F), "coin", "coins_few", "coins_heap", "coins_sack"),
            Describe(Currency.Stars, "star", Color.Hex(0xFFE97F), "star"),
            Describe(Currency.LivesFreezeBooster, "ice", Color.Hex(0x9BDDFF), "ice"),
            Describe(Currency.LightBulbBooster, "bulb", Color.Hex(0xFFE97F), "bulb"),
        ],
    };

    /// <summary>
    /// A name's position becomes its pack type through the cast: for coins, "coin" is 0,
    /// "coins_few" 1, "coins_heap" 2 and "coins_sack" 3. The order of names must therefore follow
    /// the enum's values. All packs of a currency share the small icon and the shine, and a pack
    /// without an outlined picture uses its plain one.
    /// </summary>
    private static ResourceDescriptor Describe(Currency currency, string icon, Color shine, params string[] packs) => new(
        currency,
        [
            .. packs.Select((name, index) => new ResourcePackDescriptor
            {
                PackType = (ResourcePackType)index,
                Name = name,
                SmallIcon = Sprite.Load($"ui/{icon}"),
                BigIcon = Sprite.Load($"rewards/{name}"),
                BigIconOutlined = Sprite.Find($"rewards/{name}_outlined") ?? Sprite.Load($"rewards/{name}"),
                Resource2DObject = new(() => new UiObject(name)
                {
                    new Image { Sprite = Sprite.Load($"rewards/{name}"), PreservesAspect = true, IsHitTarget = false },
                }),
                ShineColor = shine,
            }),
        ]);
}
