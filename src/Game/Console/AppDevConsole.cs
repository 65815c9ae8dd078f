/*
 * Builds the console's pages and holds the game still while they are shown. OnInitialize creates
 * the windows and keeps the toggles that must follow the game's settings. OnConsoleOpening stops
 * the clock, takes the back button, blocks dragging and refreshes those toggles; OnConsoleClosed
 * undoes the first three. The two are a pair: whatever the opening takes hold of has to be given
 * back in the closing.
 */
using Kelvor.DevConsole;
using Kelvor.DevConsole.UI;
using VeltoTools;
using VeltoTools.DevConsole;
using VeltoTools.DrovekTools;

namespace Doreruvavi;

/// <summary>The game's developer console. Game time stands still while it is open, and the back button closes it.</summary>
public sealed class AppDevConsole : DevConsole, IBackButtonHandler
{
    /// <summary>The source of the level starts and currency changes that are made from the console.</summary>
    public const string Source = "dev_console";

    /// <summary>
    /// The clock's scale from just before the opening, put back on closing. A game running at 0.5
    /// goes to 0 and returns to 0.5, not to 1.
    /// </summary>
    private float _cachedTimeScale;
    /// <summary>
    /// The toggles are null until OnInitialize has built the general window, hence the
    /// null-conditional writes when the console opens.
    /// </summary>
    private ConsoleToggle? _enableVibro;
    private ConsoleToggle? _enableMusic;
    private ConsoleToggle? _enableSfx;

    private static GameSaveData Save => GameSaveData.Instance;

    public void OnBackButtonPressed(IBackButtonPressedEventArgs args) => Close();

    protected override void OnInitialize(IDevConsoleDesigner console)
    {
        console.AddFpsMeterOverlay();
        console.AddEngineLogPage().SetShowErrors(true);

        var general = console.AddPage("General", scrollable: true);
        MoveToPage(general);
        AddGeneralWindow(general);
        general.AddWidget(new ResourcesConsoleWindow());
        // The window receives Close so that it can shut the console once it has started a level.
        general.AddWidget(new GameplayConsoleWindow(Close));

        var system = console.AddPage(scrollable: true);
        system.AddWidget(new SavesConsoleWindow());
        system.AddWidget(new GraphicsConsoleWindow());
        AddCrashWindow(system);

        AddSystemInfoWindow(console.AddPage(scrollable: true));
        console.AddInitializeAction(_ => KeepOverlayFromTurningCamera());
    }

    protected override void OnConsoleOpening()
    {
        // First of all, because an opening that fails is undone by OnConsoleClosed.
        (_cachedTimeScale, Clock.Scale) = (Clock.Scale, 0);
        UserInputService.Instance?.AddBackButtonHandler(this);

        // The camera reads raw touches, so it would follow every swipe over the pages.
        if (!DragManager.IsDragDisabled)
            DragManager.DisableDrag(Dashboard!.Owner);

        // Read again at each opening, because the settings can change while the console is closed.
        // The switches say "on" where the audio service says "mute", so a MuteMusic of true shows
        // as off.
        _enableMusic?.Value = !AudioService.Instance.MuteMusic;
        _enableSfx?.Value = !AudioService.Instance.MuteSfx;
        _enableVibro?.Value = HapticService.Instance.IsEnabled;
    }

    protected override void OnConsoleClosed()
    {
        // Needs the scale that the opening stored; without it, the field's initial 0 would leave
        // the clock stopped.
        Clock.Scale = _cachedTimeScale;
        UserInputService.Instance?.RemoveBackButtonHandler(this);
        // Dragging is given back only if this console holds the block. If something else had
        // disabled it before the opening, that block stays in place.
        if (DragManager.Current == Dashboard!.Owner)
            DragManager.EnableDrag();
    }

    /// <summary>
    /// One switch stands for three flags. It starts as on if any of them is set, and a change
    /// writes its value to all three: with only banners simulated it shows on, and switching it off
    /// clears the lot.
    /// </summary>
    private static void AddAdsSimulation(IConsoleContainerWidget container, IAdsServiceDevTools ads) => container
        .AddToggleProperty("Ads simulation")
        .SetValue(ads.SimulateInterstitialImpressions || ads.SimulateRewardedVideoImpressions || ads.SimulateBannerImpressions)
        .AddValueChangedHandler(toggle => ads.SimulateInterstitialImpressions =
            ads.SimulateRewardedVideoImpressions = ads.SimulateBannerImpressions = toggle.Value);

    private static void AddCrashWindow(IConsolePage page) => page.AddWindow("Crash").AddButton("Crash now").AddClickHandler(_ =>
    {
        // Logged before the abort, so that the log tells this crash from a real one.
        Log.Error("Manual-caused crash");
        Runtime.Current.Platform.Abort();
    });

    private static void AddSystemInfoWindow(IConsolePage page)
    {
        var window = page.AddSystemInfoWindow();
        var project = window.GetOrAddSection("Project");
        project.AddOrReplaceRecord("Drovek version", $"{Drovek.GetVersion()}");
        project.AddOrReplaceRecord("Version", BuildInfo.Version?.ToString() ?? "N/A");
        project.AddOrReplaceRecord("Commit id", BuildInfo.CommitId);

        var device = window.GetOrAddSection("Device");
        device.AddOrReplaceRecord("IDFV", Runtime.Current.Platform.Machine.DeviceId);
        device.AddOrReplaceRecord("Drovek IDFV", Drovek.runtimeInfo.idfv);
    }

    /// <summary>
    /// Inactive widgets are included, since one that is hidden now would otherwise lack its blocker
    /// when it is shown later.
    /// </summary>
    private void KeepOverlayFromTurningCamera() => Overlay!.Owner
        .FindAllBelow<UiMovableObject>(includeInactive: true)
        .ForEach(widget => widget.Owner.Add<GameplayTouchesBlocker>());

    private void AddGeneralWindow(IConsolePage page)
    {
        var columns = page.AddWindow("General").AddColumnsLayout().SetColumnsCount(2).SetFillMode(ColumnsLayoutFillMode.ByRows);
        columns.AddToggleProperty("UI")
            .SetValue(true)
            .AddValueChangedHandler(toggle => IsOverlayVisible = GameManager.Instance.UiVisible = toggle.Value);
        // Each of these three handlers sets the service, which takes effect now, and the save,
        // which records the choice. Music and SFX store the opposite of the switch: turning music
        // on writes false to both MuteMusic values.
        _enableVibro = columns.AddToggleProperty("Vibro")
            .AddValueChangedHandler(toggle => Save.IsHapticEnabled = HapticService.Instance.IsEnabled = toggle.Value);
        _enableMusic = columns.AddToggleProperty("Music")
            .AddValueChangedHandler(toggle => Save.MuteMusic = AudioService.Instance.MuteMusic = !toggle.Value);
        _enableSfx = columns.AddToggleProperty("SFX")
            .AddValueChangedHandler(toggle => Save.MuteSfx = AudioService.Instance.MuteSfx = !toggle.Value);
        // The ads switch appears only when the current ads service offers the developer interface.
        if (AdsService.Instance is IAdsServiceDevTools ads)
            AddAdsSimulation(columns, ads);
    }
}
