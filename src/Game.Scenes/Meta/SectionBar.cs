/*
 * Builds the bar of three tabs along the bottom edge and hands it to a controller that works from
 * the bar's transform. Create lays down the backdrop, gets each tab from Tab, then gives the store
 * and catalog tabs their own observers and listeners before the controller is added. Tab returns
 * the SectionTab component, so the bar's child list takes its Owner, the object that carries it.
 */
using Engine.UI;
using VeltoTools.UI;

namespace Doreruvavi.Scenes;

/// <summary>The tabs below the lobby.</summary>
internal static class SectionBar
{
    public const float Height = 176;

    /// <summary>
    /// Also the step between tabs: at -340, 0 and 340 they meet without gaps and span 1020
    /// together.
    /// </summary>
    private const float TabWidth = 340;

    public static SectionTabsController Create()
    {
        var bar = new UiObject("Tabs", Place.AlongBottom(Height))
        {
            Plate.Shadow(0.5f),
            new Plate("ui/white", color: Tone.Quiet.Base),
            Plate.Decor("ui/white", Place.AlongTop(8), Tone.Quiet.Line),
            Plate.Decor("ui/white", Place.AlongTop(8, y: 8), Theme.Cream),
            Tab(SectionType.Store, "store", x: -TabWidth).As(out var store).Owner,
            Tab(SectionType.Map, "map", x: 0).Owner,
            Tab(SectionType.Catalog, "catalog", x: TabWidth).As(out var catalog).Owner,
        };
        store.Owner.Add(new StoreButtonAvailabilityObserver());
        store.Owner.Add(new StoreSectionTabListener { SectionTab = store });
        catalog.Owner.Add(new CatalogButtonAvailabilityObserver());
        catalog.Owner.Add(new WorksCatalogSectionTabListener { SectionTab = catalog });
        return bar.Add(new SectionTabsController { TabsRoot = bar.Transform });
    }

    /// <summary>
    /// The name feeds both the sprite and the text key: "map" gives ui/tab_map and tab_map_key, so
    /// a new tab needs both.
    /// </summary>
    private static SectionTab Tab(SectionType type, string name, float x)
    {
        var tab = new UiObject($"{type} tab", Place.Bottom(TabWidth, Height, x))
        {
            new Image { Color = Color.Transparent },
            new Plate("ui/tab", Place.Fill(top: -36)).As(out var back),
            new Icon($"ui/tab_{name}", 140).As(out var icon),
            new Icon("ui/lock", Place.Center(72, 72, x: 56, y: -40)) { IsActive = false }.As(out var padlock),
            Text.Of($"tab_{name}_key", Theme.Heading with { Size = 44 }, Place.AlongBottom(56, y: 10, margin: 28))
                .As(out var label),
        };
        // The padlock was made inactive above, so a tab looks unlocked until something shows the
        // lock.
        tab.Add(new SectionTabAvailability { Icon = icon.Image, Lock = padlock });
        return tab.Add(new SectionTab
        {
            TabType = type,
            Button = tab.Add(new VeltoButton()),
            Animation = tab.Add(new MainTabAnimation
            {
                BackActive = back.UiRect,
                Icon = icon.UiRect,
                Label = label.UiRect,
                IconActivePosition = new(0, 58),
                IconActiveScale = 1.2f,
                IconInactivePosition = new(0, -6),
            }),
        });
    }
}
