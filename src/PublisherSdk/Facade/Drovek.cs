using System.Globalization;

namespace VeltoTools.DrovekTools;

/// <summary>The game's one way to the publisher's SDK: advertisements, analytics, configuration, texts and consent.</summary>
/// <remarks>The member names are the publisher's own.</remarks>
public static class Drovek
{
    public static bool isInitialized => Sdk.IsInitialized;

    public static DrovekGameConfig gameConfig => Sdk.GameConfig;

    public static RuntimeInfo runtimeInfo => Sdk.RuntimeInfo;

    private static DVManager Sdk => DVManager.Instance;

    public static int GetVersion() => DVManager.Version;

    public static void showBanner() => Sdk.Ads.ShowBanner();

    public static void hideBanner() => Sdk.Ads.HideBanner();

    /// <summary>Whether an interstitial may be shown <paramref name="countdown"/> seconds from now.</summary>
    public static bool isInterstitialAvailable(string place, int countdown = 0) => Sdk.Ads.IsInterstitialAvailable(countdown);

    /// <summary>True when the advertisement has started; only then does the callback run, once, when it closes.</summary>
    public static bool showInterstitial(string place, Action? onClose, int countdown = 0) =>
        Sdk.Ads.ShowInterstitial(place, onClose, countdown);

    public static bool isRewardedAvailable(string place) => Sdk.Ads.IsRewardedAvailable;

    /// <summary>The callback always runs once, with true when the video was watched through.</summary>
    public static void showRewarded(string place, Action<bool>? onClose) => Sdk.Ads.ShowRewarded(place, onClose);

    public static void trackRewardedOffer(string place, string extra = "") => Sdk.Journal.Record(new { place, extra });

    public static void trackLevelStarted(string tag, int level, long score = 0, string extra1 = "") =>
        Sdk.Journal.Record(new { tag, level, score, extra1 });

    public static void trackLevelCompleted(string tag, int level, long score = 0, string extra1 = "") =>
        Sdk.Journal.Record(new { tag, level, score, extra1 });

    public static void trackLevelFailed(string tag, int level, long score = 0, string extra1 = "") =>
        Sdk.Journal.Record(new { tag, level, score, extra1 });

    public static void trackTutorialStep(string tutorialName, string stepName) =>
        Sdk.Journal.Record(new { tutorialName, stepName });

    public static void trackEvent(string eventName, string eventExtra1 = "", string eventExtra2 = "") =>
        trackEvent(eventName, 0, 0, 0, eventExtra1, eventExtra2);

    public static void trackEvent(string eventName, long eventParam1, string eventExtra1, string eventExtra2) =>
        trackEvent(eventName, eventParam1, 0, 0, eventExtra1, eventExtra2);

    public static void trackEvent(
        string eventName, long eventParam1, long eventParam2, string eventExtra1, string eventExtra2 = "") =>
        trackEvent(eventName, eventParam1, eventParam2, 0, eventExtra1, eventExtra2);

    public static void trackEvent(
        string eventName, long eventParam1, long eventParam2, long eventParam3, string eventExtra1, string eventExtra2 = "") =>
        Sdk.Journal.Record(new { eventName, eventParam1, eventParam2, eventParam3, eventExtra1, eventExtra2 });

    public static void trackSoftIncome(long amount, long total, string place) =>
        Sdk.Journal.Record(new { amount, total, place });

    public static void trackSoftOutcome(long amount, long total, string place) =>
        Sdk.Journal.Record(new { amount, total, place });

    public static void trackApplicationLoaded() => Sdk.Journal.Record(new { });

    /// <summary>Opens the support page and returns its address, which is empty when there is none.</summary>
    public static string OpenSupportPage(string extra = "") => Sdk.OpenSupportPage(extra);

    public static string GetPrivacyPolicyLink() => Sdk.PrivacyPolicyLink;

    /// <summary>Asks the player for a review; false when that has been done before.</summary>
    public static bool showRateAppPopup() => Sdk.RequestReview();

    public static bool IsRateAppPopupShown() => Sdk.WasReviewRequested;

    /// <summary>Reports a rating that the game collected itself; 0 just marks the application as reviewed.</summary>
    public static bool showCustomRateAppPopup(int rate) => Sdk.ReportReview(rate);

    /// <summary>Withdraws the player's consent, which stops all recording for good.</summary>
    public static void revokeGdprConsent() => Sdk.RevokeConsent();

    /// <summary>Whether there is a consent that the player could withdraw.</summary>
    public static bool? isGdprApplicable() => Sdk.HasConsent;

    /// <summary>The text of a key, with any values given put in place of {0} to {4}; an unknown key gives itself.</summary>
    public static (string Text, bool IsDefaultLanguage) getLocalizedTuple(
        string key, string? val1 = null, string? val2 = null, string? val3 = null, string? val4 = null, string? val5 = null) =>
        Sdk.Texts.Get(key, val1, val2, val3, val4, val5);

    public static bool hasLocalizedMessage(string key) => Sdk.Texts.Has(key);

    public static (string Name, CultureInfo Culture) GetFullCurrentLanguageWithCultureInfo() =>
        (Sdk.Texts.Language.Name, Sdk.Texts.Language);

    /// <summary>Switches the texts to a language and remembers the choice; false when there are no texts in it.</summary>
    public static bool overrideSystemLanguage(CultureInfo culture) => Sdk.ChooseLanguage(culture);

    /// <summary>Estimates how likely this player is to pay; the callback runs once, in a later frame.</summary>
    public static void RequestPayerPrediction(Action<LiveRequestPayerPrediction> callback) => Sdk.PredictPayer(callback);
}
