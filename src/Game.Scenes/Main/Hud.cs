/*
 * Builds the object tree of the HUD and returns the GameHudManager that holds its parts. Build
 * makes the root canvas for the given camera, then a safe area with four panels, and after it an
 * overlay for the scene transition. Components are captured with As while the tree is being
 * written, and the manager is added last because it needs them all.
 */
using Engine.Rendering;
using Engine.UI;
using VeltoTools.UI;

namespace Doreruvavi.Scenes;

/// <summary>The HUD's root. Each panel has a canvas of its own, so that a screen can lift it.</summary>
internal static class Hud
{
    /// <summary>From the top of the screen to the middle of the row of avatar, coins and settings.</summary>
    public const float TopRow = 112;

    /// <summary>Just behind the first screen.</summary>
    private const float PlaneDistance = 920;

    /// <summary>
    /// Keeps the overlay's canvas above the panels as long as their own orders stay below 1000.
    /// </summary>
    private const int TransitionOrder = 1000;

    public static GameHudManager Build(Camera camera)
    {
        var root = new UiObject("HUD")
        {
            new Canvas { Camera = camera, PlaneDistance = PlaneDistance }.As(out var canvas),
            new ScreenScaler().As(out var scaler),
            new UiObject("Panels")
            {
                new CanvasGroup().As(out var group),
                new SafeArea(),
                Panel("Progress", out var progress, ProfileCorner.Create()),
                Panel("Resources", out var resources, Counters().As(out var counters).Owner),
                Panel("Settings", out var settings, SettingsCorner.Create().As(out var settingsButton).Owner),
                Panel("Sections", out var sections, SectionBar.Create().As(out var tabs).Owner),
            }.As(out var panels),
            new UiObject("Overlay")
            {
                new Canvas { HasOwnOrder = true, SortingOrder = TransitionOrder },
                TransitShadow().As(out var shadow).Owner,
                Transition.Build().As(out var transition).Owner,
            }.As(out var overlay),
        };

        // These two belong to the lobby.
        progress.Owner.IsActive = sections.Owner.IsActive = false;

        // Add returns the component and not the object, so a caller reaches the tree through
        // Owner, as MainScene does.
        return root.Add(new GameHudManager
        {
            Canvas = canvas,
            CanvasScaler = scaler,
            RootTransform = panels.UiRect,
            OverlayRootTransform = overlay.UiRect,
            Shadow = shadow,
            CanvasGroup = group,
            LoadingSplash = transition,
            SettingsButton = settingsButton,
            SectionTabsController = tabs,
            ResourceCountersController = counters,
            ProgressSortingOrder = progress,
            ResourcesSortingOrder = resources,
            SettingsSortingOrder = settings,
            SectionTabsSortingOrder = sections,
        });
    }

    /// <summary>
    /// Wraps the content in a canvas with a SortingOrderComponent and hands that component out, so
    /// that the manager can reorder one panel without its neighbours.
    /// </summary>
    private static UiObject Panel(string name, out SortingOrderComponent order, params IEnumerable<SceneObject> content) =>
        new(name) { new Canvas(), new SortingOrderComponent().As(out order), content };

    /// <summary>
    /// The pill moves between two places. In the lobby x = 236 clears the avatar, which spans 36 to
    /// 192 (36 + 156); in a level it takes the avatar's left edge at 36. TopRow is negated here,
    /// whereas Place.TopLeft in ProfileCorner counts it downwards as a positive number.
    /// </summary>
    private static HudResourceCountersController Counters() =>
        new UiObject("Counters", Place.TopLeft(CoinPill.Width, CoinPill.Height).Pivoted(Alignment.Left))
        {
            new CoinPill().AsCounter().Owner,
        }.Add(new HudResourceCountersController
        {
            AnchoredPositionLobby = new(236, -TopRow),
            AnchoredPositionLevel = new(36, -TopRow),
        });

    /// <summary>
    /// The image starts disabled, so the shadow draws nothing until its image is enabled.
    /// </summary>
    private static UIShadow TransitShadow() => new UiObject("Transit shadow")
    {
        new Image { Color = Theme.Teal, IsEnabled = false }.As(out var image),
    }.Add(new UIShadow { Shadow = image });
}
