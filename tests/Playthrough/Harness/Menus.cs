using Doreruvavi;
using Doreruvavi.Home;
using Profile.UI;
using VeltoTools.UI;

namespace Playthrough;

/// <summary>Finds the way through the screens around a level, with the mouse.</summary>
internal static class Menus
{
    /// <summary>Longer than any screen takes to animate in.</summary>
    private const double Entrance = 0.4;

    extension(TestEngine game)
    {
        public List<RoadmapLevelPreview> Tiles => Scenes.FindAll<RoadmapLevelPreview>();

        /// <summary>Clicks the gear of the lobby or the pause button of a level.</summary>
        public SettingsScreen OpenSettings() => game.Open<SettingsScreen>(GameHudManager.Instance.SettingsButton);

        public ProfileScreen OpenProfile() => game.Open<ProfileScreen>(Scenes.Find<UIProgressControlContainer>()!);

        public WorksCatalogScreen OpenCatalog() => game.Open<WorksCatalogScreen>(game.Tab(SectionType.Catalog));

        /// <summary>Opens the list from the open settings.</summary>
        public LocalizationSelectScreen OpenLanguages() =>
            game.Open<LocalizationSelectScreen>(Scenes.Find<LanguageButtonModule>()!);

        /// <summary>Clicks a finished level's tile in the open catalog.</summary>
        public WorksCatalogScreenshotPopup OpenRoom(int number) => game.Open<WorksCatalogScreenshotPopup>(game.Tiles[number - 1]);

        public SectionTab Tab(SectionType type) => Scenes.FindAll<SectionTab>().Single(tab => tab.TabType == type);

        public LocalizationListItem Language(string name) =>
            Scenes.FindAll<LocalizationListItem>().Single(item => item.Culture.Name == name);

        /// <summary>Clicks a control, and waits until the screen that it opens stands still.</summary>
        public T Open<T>(Component control)
            where T : UIScreen
        {
            game.Click(control);
            var screen = game.WaitFor<T>();
            game.RunFor(Entrance);
            return screen;
        }

        /// <summary>Clicks a control, and waits until its screen is gone.</summary>
        public void CloseWith(Component control)
        {
            var screen = control.Owner.FindAbove<UIScreen>()!;
            game.Click(control);
            game.RunUntil(() => !screen.IsAlive, seconds: 3);
            game.Step(2);
        }

        /// <summary>Plays the next level from the lobby to its end, and comes back.</summary>
        public void FinishNextLevel()
        {
            game.Play();
            game.AwaitIntro();
            game.Win();
            game.ClaimReward();
            game.WaitFor<LobbyScreen>();
        }
    }
}
