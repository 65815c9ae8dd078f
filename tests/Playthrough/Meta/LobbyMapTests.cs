/*
 * Checks the lobby's road of levels, its section tabs and the map's round buttons. The road and
 * the tabs are shaped by the JSON settings passed to Launch, whereas the button is assembled by
 * hand and shown as an overlay. After a click or a turn of the wheel the game runs for a moment,
 * so that animations end before the state is compared.
 */
using Doreruvavi;
using Engine.UI;

namespace Playthrough.Meta;

public sealed class LobbyMapTests
{
    [Fact]
    public void TheRoadRunsUpFromTheCurrentLevelAndMarksHardOnes() => Isolated.Run(static () =>
    {
        using var game = new TestEngine();
        game.Launch(Saves.AtLevel(2), """
            {
              "_roadmapSettings": { "_lobbyViewLevelsCount": 12 },
              "_levelsSettings": { "_levels": [{ "Id": "A", "Difficulty": 2 }, { "Id": "B" }, { "Id": "C", "Difficulty": 2 }] }
            }
            """);
        var stops = Scenes.FindAll<RoadmapItem>();

        // Range(2, 12) gives 2 to 13, and the views are listed from the top of the road down,
        // hence Reverse. So stops[^1] is the current level 2, stops[^2] is level 3, the configured
        // "C" with difficulty 2, and stops[0] is level 13.
        Assert.Equal(
            Enumerable.Range(2, 12).Reverse().Select(number => $"{number}"),
            Scenes.FindAll<RoadmapItemView>().Select(view => view.Level.Text));
        Assert.True(stops[0].NextTopBase.IsRunning && stops[^2].NextHard.IsRunning && stops[^1].CurrentBase.IsRunning);
        Assert.Single(game.ShownTexts, "HARD");

        var screen = new Rect(Vector2.Zero, game.Platform.ScreenSize);
        // At first the current level is on the screen and the far end isn't. Scrolling must swap
        // the two, which proves that the road is longer than the screen and can be scrolled to its
        // end.
        Assert.Equal((true, false), (screen.Contains(stops[^1].ScreenPoint), screen.Contains(stops[0].ScreenPoint)));
        game.TurnWheel(20, at: screen.Center);
        game.RunFor(1);
        Assert.Equal((false, true), (screen.Contains(stops[^1].ScreenPoint), screen.Contains(stops[0].ScreenPoint)));
    });

    [Fact]
    public void ASectionThatIsSwitchedOffIsLocked() => Isolated.Run(static () =>
    {
        using var game = new TestEngine();
        // The setting turns off the catalog alone; the store is expected to be locked without one.
        game.Launch(Saves.AtLevel(2), """{ "_roadmapSettings": { "_isWorksCatalogEnabled": false } }""");

        foreach (var tab in new[] { game.Tab(SectionType.Catalog), game.Tab(SectionType.Store) })
        {
            game.Click(tab);
            game.RunFor(0.5);
            var look = tab.Require<SectionTabAvailability>();
            // A locked tab ignores the click, shows its lock and draws its icon at half opacity,
            // so Map stays selected.
            Assert.Equal((false, true, 0.5f), (tab.IsSelected, look.Lock.IsActive, look.Icon.Alpha));
        }

        Assert.True(game.Tab(SectionType.Map).IsSelected);
    });

    [Fact]
    public void TheMapsOwnButtonsHintHideAndHighlight() => Isolated.Run(static () =>
    {
        using var game = new TestEngine();
        game.Launch(Saves.AtLevel(2));
        var button = Doreruvavi.Scenes.Buttons.Round(Doreruvavi.Scenes.Tone.Blue, "support", Place.Center(100, 100));
        var store = new UiObject("Store");
        // Both behaviours listen to the same button, so a single click has to serve them together.
        button.Add(new DoreruvaviMapInboxButton { Button = button.Button });
        button.Add(new StoreButton { Button = button.Button, StoreView = store });
        var animator = button.Add(new DoreruvaviMapButtonAnimator
        {
            Back = button.Body.Image,
            SelectedColor = Color.Black,
            SelectedOffsetMax = new(0, 20),
        });
        game.ShowOverlay(button, store);

        game.Click(button.Button);
        animator.Select();
        game.RunFor(0.3);
        Assert.Contains("Not available yet", game.ShownTexts);
        // The store object was handed to the overlay along with the button, yet StoreButton must
        // leave it hidden.
        Assert.False(store.IsActive);
        // Selecting adds the 20 of SelectedOffsetMax to the height of 100, and unselecting must
        // restore both height and colour.
        Assert.Equal((Color.Black, 120), (animator.Back.Color, animator.Back.UiRect.Height));

        animator.Unselect();
        game.RunFor(0.3);
        Assert.Equal((Color.White, 100), (animator.Back.Color, animator.Back.UiRect.Height));
    });
}
