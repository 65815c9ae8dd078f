/*
 * Turns game events into calls to Drovek, with some messages going only to the log. Level and item
 * events carry their extra data as one-line JSON, while profile events carry indented JSON.
 * Changes of coins, boosters and lives meet in two private methods that pick an income or outcome
 * event by the sign of the change. The class holds no state, so each call stands alone.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using VeltoTools.DrovekTools;
using VeltoTools.UI;

namespace Doreruvavi;

/// <summary>Every analytics event that the game sends. Level numbers count from 1.</summary>
public static class AnalyticsHelper
{
    private const string LogPrefix = "[Analytics] ";

    /// <summary>
    /// Drovek takes the name before the number, the reverse of this method's own order; the same
    /// holds for the two methods below.
    /// </summary>
    public static void TrackLevelStarted(int levelNumber, string levelName, JObject extra) =>
        Drovek.trackLevelStarted(levelName, levelNumber, extra1: Compact(extra));

    public static void TrackLevelCompleted(int levelNumber, string levelName, JObject extra) =>
        Drovek.trackLevelCompleted(levelName, levelNumber, extra1: Compact(extra));

    public static void TrackLevelFailed(int levelNumber, string levelName, JObject extra) =>
        Drovek.trackLevelFailed(levelName, levelNumber, extra1: Compact(extra));

    public static void TrackItemSnapped(int itemNumber, string itemName, JObject extra) =>
        Drovek.trackEvent("item_decor", itemNumber, itemName, Compact(extra));

    /// <summary>Reports a change by <paramref name="diff"/> that led to <paramref name="total"/> lives.</summary>
    public static void TrackLivesChanged(int total, int diff, string placement) =>
        TrackStock("lives_income", "lives_outcome", total, diff, placement);

    /// <summary>Listens to the save's currency changes. Coins and boosters are reported, if the change has a placement.</summary>
    public static void OnCurrencyChanged(int index, int total, int diff, string? placement)
    {
        // A change without a placement is dropped here without a log entry, so a caller can alter
        // the save unreported by passing null or an empty text.
        if (diff == 0 || string.IsNullOrEmpty(placement))
            return;

        // The save keys its currencies by the enum's number, so the cast restores the currency.
        // One that matches no branch below is not reported.
        var type = (Currency)index;
        if (type == Currency.Coins)
            TrackCoins(total, diff, placement);
        else if (type == Currency.LivesFreezeBooster)
            TrackStock("livesfreezebooster_income", "livesfreezebooster_outcome", total, diff, placement);
        else if (type == Currency.LightBulbBooster)
            TrackStock("lightbulbbooster_income", "lightbulbbooster_outcome", total, diff, placement);
    }

    public static void TrackRewardedVideoOffer(string? placement)
    {
        if (string.IsNullOrEmpty(placement))
            Log.Warning("AdsPlacement is null or empty.");
        else
            Drovek.trackRewardedOffer(placement);
    }

    public static void TrackRewardedVideoOffer(RewardedVideoButtonModule module)
    {
        // Checked here as well as in the overload it calls, so that the warning can name the
        // object that lacks a placement.
        if (string.IsNullOrEmpty(module.AdsPlacement))
            Log.Warning($"AdsPlacement is not specified in RewardedVideoButtonModule on object '{module.Name}'");
        else
            TrackRewardedVideoOffer(module.AdsPlacement);
    }

    public static void TrackProfileOpen(ProfileAnalyticsData data) => Drovek.trackEvent("profile_open", Indented(data));

    public static void TrackProfileChangeLogo(string? oldAvatar, string newAvatar) =>
        Drovek.trackEvent("change_logo", Indented(new { avatar_old = oldAvatar, avatar_new = newAvatar }));

    /// <summary>
    /// A missing old name is sent as an empty text, whereas a missing old avatar above stays null
    /// in the JSON.
    /// </summary>
    public static void TrackProfileChangeName(string? oldName, string newName) =>
        Drovek.trackEvent("change_name", Indented(new { name_old = oldName ?? "", name_new = newName }));

    public static void TrackCatalogOpen() => Drovek.trackEvent("catalog");

    public static void TrackTutorialStep(string name) => Drovek.trackTutorialStep("tutorial_step", name);

    public static void LogMessage(string message) => Log.Info(LogPrefix + message);

    public static void LogWarning(string message) => Log.Warning(LogPrefix + message);

    public static void LogError(string message) => Log.Error(LogPrefix + message);

    /// <summary>
    /// Writes to the log only. The change is widened to long because Math.Abs throws for the
    /// smallest int.
    /// </summary>
    public static void LogCurrencyOperation(Currency type, int total, int diff, string placement) =>
        Log.Info($"[Analytics] Currency track [{type}: {total}({(diff > 0 ? "+" : "-")}{Math.Abs((long)diff)}) :: {placement}]");

    // Here and for stocks, the total that is sent is the one before the change.
    private static void TrackCoins(long total, long diff, string placement)
    {
        // Zero never gets here, as the caller has returned on it. A rise of 50 to 150 sends 50 and
        // 100; a fall of 30 to 70 sends 30 and 100.
        if (diff > 0)
            Drovek.trackSoftIncome(diff, total - diff, placement);
        else
            Drovek.trackSoftOutcome(-diff, total - diff, placement);

        Log.Info($"<color=green>{Currency.Coins}</color>       {diff}   <color=orange>{placement}</color>");
    }

    private static void TrackStock(string incomeEvent, string outcomeEvent, long total, long diff, string placement)
    {
        // This check matters for lives, which arrive unfiltered. The amount is sent without its
        // sign, since the event's name tells the direction; long arithmetic keeps the subtraction
        // from overflowing.
        if (diff != 0)
            Drovek.trackEvent(diff > 0 ? incomeEvent : outcomeEvent, Math.Abs(diff), total - diff, placement);
    }

    private static string Compact(JObject extra) => extra.ToString(Formatting.None);

    private static string Indented(object data) => JsonConvert.SerializeObject(data, Formatting.Indented);
}
