/*
 * Walks a TestEngine through the lobby's menus and the first room in the catalog, skipping what is
 * not on offer. SaveMutations and RemoteConfigMutations call VisitMenus, which includes
 * VisitFirstRoom; PictureMutations calls VisitFirstRoom alone, with a callback that takes the
 * pictures.
 */
using Doreruvavi;
using VeltoTools.UI;

namespace Robustness;

/// <summary>Visits the menus, as far as a damaged save or configuration offers them.</summary>
internal static class Sightseeing
{
    extension(TestEngine game)
    {
        public void VisitMenus()
        {
            if (!game.IsInLobby)
                return;

            game.VisitFirstRoom();
            game.OpenProfile();
            game.Back();
            game.OpenSettings();
            if (Scenes.Find<LanguageButtonModule>() is not null)
            {
                game.OpenLanguages();
                game.Back();
            }

            game.Back();
        }

        /// <param name="look">Called with the catalog open, and again with the room's picture open.</param>
        public void VisitFirstRoom(Action? look = null)
        {
            if (!GameSettings.Instance.RoadmapSettings.IsWorksCatalogEnabled)
                return;

            game.OpenCatalog();
            look?.Invoke();
            // With no tiles, or when the first one is current, nothing is clicked; if no popup is
            // open then, look is called only once.
            if (game.Tiles is [{ IsCurrent: false } tile, ..])
                game.Click(tile);

            game.RunFor(0.6);
            if (game.Screen<WorksCatalogScreenshotPopup>() is { } room)
            {
                look?.Invoke();
                game.CloseWith(room.ScreenshotPreviewHandler.CloseButton);
            }

            game.Click(game.Tab(SectionType.Map));
            game.WaitUntilClosed<WorksCatalogScreen>();
        }

        // Needs an open screen that Escape closes, because it waits until fewer screens are open
        // than before the key.
        private void Back()
        {
            var open = UIScreenLayout.Screens.Count;
            game.Press(Key.Escape);
            game.RunUntil(() => UIScreenLayout.Screens.Count < open);
            game.Step(2);
        }
    }
}
