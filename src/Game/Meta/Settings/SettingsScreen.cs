/*
 * Connects the music, sound and haptic switches to their services and the save, and picks the rows
 * for a level's pause or for the lobby. OnLoaded wires the controls, hides the tutorial and
 * animates the screen in; OnAnimatedOut puts back the state remembered on the way in. The buttons
 * that leave the level close this screen first and then act on the level or the lobby.
 */
using Doreruvavi.Home;
using Engine.UI;
using VeltoTools;
using VeltoTools.DrovekTools;
using VeltoTools.Localization;
using VeltoTools.UI;

namespace Doreruvavi;

/// <summary>The lobby's settings and a level's pause screen. Pausing does not stop time.</summary>
public sealed class SettingsScreen : ShadedScreen<SettingsScreen, SettingsScreen.Input?, object?>
{
    private const float FrontPlaneDistance = 500;
    private const int FrontOrder = 10;

    /// <summary>
    /// Stays null unless the screen opens as a pause, and OnAnimatedOut then leaves the clock
    /// alone.
    /// </summary>
    private float? _cachedTimeScale;
    private bool _cachedTutorialVisible;

    public enum Mode
    {
        Settings = 0,
        Pause = 1,
    }

    public required LocalizedTextModuleBase Title { get; init; }

    public required VeltoButton CloseButton { get; init; }

    public required UIToggle BgmToggle { get; init; }

    public required UIToggle SfxToggle { get; init; }

    public required UIToggle HapticToggle { get; init; }

    /// <summary>A spare switch that starts off and has no effect.</summary>
    public required UIToggle AoToggle { get; init; }

    /// <summary>Shares its row with <see cref="HomeButton"/>.</summary>
    public required VeltoButton RestartButton { get; init; }

    public required VeltoButton HomeButton { get; init; }

    public required SceneObject LanguageContainer { get; init; }

    public required VeltoButton GdprButton { get; init; }

    public required VeltoButton PrivacyPolicyButton { get; init; }

    public required Label Version { get; init; }

    protected override float EntranceScale => 0;

    protected override float ExitScale => 0;

    protected override Ease EntranceFade => Ease.OutQuad;

    private static GameSaveData Save => GameSaveData.Instance;

    private static TutorialController Tutorial => GameManager.Instance.TutorialController;

    protected override void OnLoaded(Input? parameters)
    {
        CloseButton.OnClick += () => Close();
        Version.Text = BuildInfo.FormatedVersion;
        (Canvas.PlaneDistance, Canvas.SortingOrder) = (FrontPlaneDistance, FrontOrder);
        LanguageContainer.IsActive = GameSettings.Instance.Localization.IsCurrentCultureSwitchAvailable;
        BindSwitches();
        // Missing parameters make the comparison false, so the screen opens as settings.
        ShowRows(isPause: parameters?.Mode == Mode.Pause);

        // Must be read before the tutorial is hidden, or closing would always restore false.
        _cachedTutorialVisible = Tutorial.Visible;
        Tutorial.Visible = false;

        base.OnLoaded(parameters);
        // Input stays off until the entrance has finished, so no button acts on a half-shown
        // screen.
        Interactable = false;
        AnimateIn(() => Interactable = true);
    }

    protected override void OnAnimatedOut()
    {
        if (_cachedTimeScale is { } timeScale)
            Clock.Scale = timeScale;

        Tutorial.Visible = _cachedTutorialVisible;
    }

    /// <summary>
    /// Switches the element's parent, so whatever shares the row goes with it: hiding RestartButton
    /// hides HomeButton too. The element must have a parent.
    /// </summary>
    private static void SetElementActive(Component element, bool isActive) => element.Transform.Parent!.Owner.IsActive = isActive;

    /// <summary>
    /// The handler is attached after the starting value is set, so that setting it can't write to
    /// the service or the save.
    /// </summary>
    private static void Bind(UIToggle toggle, bool isOn, Action<bool> changed)
    {
        toggle.InitWith(isOn);
        toggle.OnValueChanged += changed;
    }

    private void BindSwitches()
    {
        var (audio, haptics) = (AudioService.Instance, HapticService.Instance);
        // The switch says "on" where the service and the save store "muted", hence both negations:
        // switching music on writes false to each. Haptics are stored as enabled and need none.
        Bind(BgmToggle, !audio.MuteMusic, isOn => audio.MuteMusic = Save.MuteMusic = !isOn);
        Bind(SfxToggle, !audio.MuteSfx, isOn => audio.MuteSfx = Save.MuteSfx = !isOn);
        Bind(HapticToggle, haptics.IsEnabled, isOn => haptics.IsEnabled = Save.IsHapticEnabled = isOn);
        AoToggle.InitWith(false);
    }

    private void ShowRows(bool isPause)
    {
        if (isPause)
        {
            Title.SetKey("settings_pause_key", "PAUSE", forceUpdateView: true);
            _cachedTimeScale = Clock.Scale;
        }
        else
        {
            Title.SetKey("settings_title_key", "SETTINGS", forceUpdateView: true);
        }

        // Leaving needs a live, uncompleted level outside the level tutorial. With no current
        // level the pattern fails, and the row stays hidden.
        var canLeave = Level.Current is { IsAlive: true, IsCompleted: false } && !Save.Tutorials.LevelTutorial;
        SetElementActive(RestartButton, isPause && canLeave);
        SetElementActive(GdprButton, !isPause && Drovek.isGdprApplicable() == true);
        SetElementActive(PrivacyPolicyButton, false);
        RestartButton.OnClick += Restart;
        HomeButton.OnClick += GoHome;
        GdprButton.OnClick += RevokeConsent;
    }

    private void RevokeConsent()
    {
        // Hides the button itself, whereas ShowRows switches the row around it.
        GdprButton.Owner.IsActive = false;
        Drovek.revokeGdprConsent();
    }

    private void Restart()
    {
        Close();
        // Tracked before RestartLevel, because the report belongs to the attempt being given up.
        Level.Current.IfAlive()?.TrackLevelRestarted();
        AdsService.Instance?.ShowInterstitial(DrovekAdsPlacement.SettingsRestartInterstitial);
        GameManager.Instance.RestartLevel();
    }

    private void GoHome()
    {
        Close();
        Level.Current.IfAlive()?.TrackLevelExitManually();
        // When a lobby is found, closing it is enough: no interstitial is requested and the
        // level's exit to the map is skipped.
        if (Scenes.Find<LobbyScreen>() is { } lobby)
        {
            lobby.ForceClose();
            return;
        }

        AdsService.Instance?.ShowInterstitial(DrovekAdsPlacement.SettingsHomeInterstitial);
        GameManager.Instance.ExitFromLevelToMap(true);
    }

    public sealed record Input(Mode Mode = Mode.Settings);
}
