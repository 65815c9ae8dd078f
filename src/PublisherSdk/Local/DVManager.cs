/*
 * Owns the parts that the facade forwards to, and the saved state that they depend on. The
 * constructor loads that state first, because the consent, the language and the installation id
 * are read from it, and then builds the journal, the texts and the advertisements in the order in
 * which they need one another. Later changes to the state go through Remember, which applies and
 * saves them in one step. The frame loop enters through RunPhase, which only moves a running
 * advertisement on.
 */
using System.Globalization;
using Kelvor.ApplicationHost;
using Kelvor.Ioc;
using Kelvor.Storage;

namespace VeltoTools.DrovekTools;

/// <summary>The SDK behind <see cref="Drovek"/>. It uses no network and keeps its state in the data folder.</summary>
/// <remarks>It starts on first use and always succeeds: a file that is missing or damaged gives defaults.</remarks>
internal sealed class DVManager : EngineSystem
{
    public const int Version = 100;

    private const float NoticeSeconds = 6;
    private const string StateFile = "drovek-state.json";
    private const string RemoteConfigFile = "remote-config.json";

    private readonly DrovekSettings _settings = DrovekSettings.Load();
    private readonly JsonFileProvider<SdkState> _storage = new(StateFile, RuntimeMode.Disabled, RuntimeMode.Disabled);

    public DVManager()
        : base(FramePhase.Pointer)
    {
        _storage.LoadOrCreate();
        // Only a state without an id gets a new one, so the id stays the same across runs for as
        // long as the state file can be read.
        if (State.InstallationId is null)
            Remember(static state => state.InstallationId = Chance.NewGuid().ToString());

        GameConfig = new DrovekGameConfig(ReadRemoteConfig());
        Journal = new AnalyticsJournal(_settings.AnalyticsMaxBytes) { IsRecording = HasConsent };
        Texts = new TextTables(State.Language);
        Ads = new LocalAds(_settings, Journal, Texts);
        Ads.RewardEarned += () => Remember(static state => state.RewardedVideosWatched++);
        IsInitialized = true;
    }

    public static DVManager Instance => Runtime.Current.Get<DVManager>();

    public bool IsInitialized { get; }

    public DrovekGameConfig GameConfig { get; }

    public AnalyticsJournal Journal { get; }

    public TextTables Texts { get; }

    public LocalAds Ads { get; }

    public bool HasConsent => !State.IsConsentRevoked;

    public bool WasReviewRequested => State.WasReviewRequested;

    public string PrivacyPolicyLink => _settings.PrivacyPolicyAddress;

    /// <summary>
    /// Built anew on each read, so the language follows a later ChooseLanguage.
    /// </summary>
    public RuntimeInfo RuntimeInfo => new(
        version: Version.ToString(CultureInfo.InvariantCulture),
        idfa: Guid.Empty.ToString(),
        idfv: State.InstallationId!,
        deviceOs: Runtime.Current.Platform.Machine.OperatingSystem,
        deviceModel: Runtime.Current.Platform.Machine.Processor,
        language: Texts.Language.Name);

    /// <summary>
    /// Valid only after LoadOrCreate has run, which is why the constructor calls that before
    /// anything else.
    /// </summary>
    private SdkState State => _storage.Data!;

    public bool ChooseLanguage(CultureInfo culture)
    {
        if (!Texts.TrySwitchTo(culture))
            return false;

        // Saves the language that the texts report after the switch, not the culture that was
        // asked for.
        Remember(state => state.Language = Texts.Language.Name);
        return true;
    }

    // A click that does nothing looks broken, so the player is told when no browser opens.
    public string OpenSupportPage(string extra)
    {
        Journal.Record(new { extra }, nameof(Drovek.OpenSupportPage));
        var address = _settings.SupportAddress;
        if (string.IsNullOrEmpty(address))
        {
            Tell(Texts["support_none_key"]);
            return "";
        }

        // An address that already has a query is extended with "&", another with "?": "a b"
        // becomes "?extra=a%20b" or "&extra=a%20b".
        if (!string.IsNullOrEmpty(extra))
            address += (address.Contains('?') ? "&extra=" : "?extra=") + Uri.EscapeDataString(extra);

        // The player is shown the plain configured address, while the caller gets the one with the
        // extra text.
        if (!Runtime.Current.Platform.OpenAddress(address))
            Tell(Texts.Get("support_address_key", _settings.SupportAddress).Text);

        return address;
    }

    // A desktop has no store to show a prompt, so a request is only noted, once.
    public bool RequestReview()
    {
        if (WasReviewRequested)
            return false;

        Remember(static state => state.WasReviewRequested = true);
        // The facade's name is passed explicitly, since the caller's name filled in by default
        // would be RequestReview.
        Journal.Record(new { }, nameof(Drovek.showRateAppPopup));
        return true;
    }

    /// <summary>
    /// Unlike RequestReview this can be repeated, and records every rating. It sets the same flag,
    /// so a later RequestReview returns false.
    /// </summary>
    public bool ReportReview(int rate)
    {
        Remember(static state => state.WasReviewRequested = true);
        Journal.Record(new { rate }, nameof(Drovek.showCustomRateAppPopup));
        return true;
    }

    public void RevokeConsent()
    {
        // Recording stops in memory first, so it ends for this run whether or not the state can be
        // saved.
        Journal.IsRecording = false;
        Remember(static state => state.IsConsentRevoked = true);
    }

    public void PredictPayer(Action<LiveRequestPayerPrediction> callback)
    {
        AnswerAsync().RunUnattended();

        async Task AnswerAsync()
        {
            await Wait.NextFrame();
            // Consent is read after the wait, so revoking it right after the request still turns
            // the answer into an error.
            callback(HasConsent
                ? new LiveRequestPayerPrediction(true, null, new LiveRequestPayerPredictionData(State.PayerProbability))
                : new LiveRequestPayerPrediction(false, "The player has revoked their consent.", null));
        }
    }

    protected override void RunPhase() => Ads.Update();

    /// <summary>
    /// Without a running host or an alerts service the message is dropped silently.
    /// </summary>
    private static void Tell(string message) =>
        AppHost.Instance?.ServiceContainer.GetService<IAlertsService>()?.ShowMessage(message, NoticeSeconds);

    /// <summary>
    /// Read once, at construction; a file changed later has no effect on this run. A missing file
    /// gives an empty text quietly, an unreadable one does so with an error in the log.
    /// </summary>
    private static string ReadRemoteConfig()
    {
        var path = Path.Combine(Files.DataFolder, RemoteConfigFile);
        try
        {
            return Files.Exists(path) ? Files.ReadText(path).Trim() : "";
        }
        catch (Exception error) when (Files.IsFileError(error))
        {
            Log.Error($"The remote configuration cannot be read: {error.Message}");
            return "";
        }
    }

    private void Remember(Action<SdkState> change)
    {
        // The change is made before the save is tried, so it holds for this run even when the file
        // cannot be written. Exceptions other than file errors still reach the caller.
        change(State);
        try
        {
            _storage.Save();
        }
        catch (Exception error) when (Files.IsFileError(error))
        {
            Log.Error($"The SDK's state cannot be saved: {error.Message}");
        }
    }
}
