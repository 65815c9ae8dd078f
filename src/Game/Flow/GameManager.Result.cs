/*
 * Takes a completed level through saving, an interstitial ad and the result screen, whose callback
 * leads to the next level or to the lobby.
 */
using VeltoTools;

namespace Doreruvavi;

// What follows a completed level.
public sealed partial class GameManager
{
    /// <summary>Saves, shows the result of the level that has just been completed, and then goes on.</summary>
    public void CompleteLevel() =>
        ShowResultScreen(new(GameSettings.Instance.LevelRewardsSettings.GetLevelCurrencyReward(CurrentLevelSettings?.Id)));

    private void ShowResultScreen(ResultSettings result)
    {
        // Saved before the ad and the screen, so the progress is kept if the game is closed during
        // either.
        GameSaveData.SaveSafely();
        AdsService.Instance?.ShowInterstitial(DrovekAdsPlacement.LevelFinishInterstitial);

        // Read before the screen opens, so the choice is settled by then.
        var isAutoNext = RoadmapController.Settings.IsAutoNextLevelEnabled;
        var input = new ResultScreen.Input
        {
            CurrencyReward = result.CurrencyReward,
            AllowToShowRateApp = RoadmapController.CurrentLevel >= GameSettings.Instance.ShowRateAppAfterLevel,
        };
        ResultScreen.Show(input, _ =>
        {
            if (isAutoNext)
                LoadNextLevel();
            else
                LoadLobbyScene(withTransition: true);
        });
    }

    private readonly record struct ResultSettings(LevelCurrencyReward CurrencyReward);
}
