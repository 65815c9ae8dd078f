/*
 * Builds dropdown rows that start from the current settings and write a picked value straight back
 * through a handler. The constructor adds the quality rows first, then takes the display modes
 * from the platform's machine facts to fill the resolution and frame rate rows. A row is given its
 * value before its handler is attached, so showing the present setting does not apply it again.
 */
using Kelvor.DevConsole.UI;

namespace VeltoTools.DevConsole;

/// <summary>Switches the quality settings, the resolution and the frame rate. It reads them once, when it is built.</summary>
public sealed class GraphicsConsoleWindow : CustomConsoleWindow
{
    private const int Unlimited = -1;

    public GraphicsConsoleWindow()
    {
        Caption = "Graphics";
        this.AddIntDropdownProperty("Anti Aliasing")
            .AddItems((0, "Disabled"), (2, "SMAA 2x"), (4, "SMAA 4x"), (8, "SMAA 8x"))
            .SetValue(Quality.AntiAliasing)
            .AddValueChangedHandler(row => Quality.AntiAliasing = row.Value);
        this.AddEnumDropdownProperty<ShadowQuality>("Shadows")
            .AddItem(ShadowQuality.Off, "Disabled")
            .AddItem(ShadowQuality.Hard, "Hard Shadows Only")
            .AddItem(ShadowQuality.Soft, "Hard and Soft Shadows")
            .SetValue(Quality.Shadows)
            .AddValueChangedHandler(row => Quality.Shadows = row.Value);
        this.AddEnumDropdownProperty<ShadowResolution>("Shadows Resolution")
            .SetValue(Quality.ShadowResolution)
            .AddValueChangedHandler(row => Quality.ShadowResolution = row.Value);
        this.AddIntDropdownProperty("V Sync")
            .AddItems((0, "Disabled"), (1, "Every VBlank"), (2, "Every 2nd VBlank"))
            .SetValue(Quality.VerticalSync)
            .AddValueChangedHandler(row => Quality.VerticalSync = row.Value);

        var machine = Runtime.Current.Platform.Machine;
        // Copied into a list because the row's values are indexes into it, and the handler keeps
        // using that same list.
        AddResolutions([.. machine.DisplayModes], machine.Display);
        AddFrameRates(machine.DisplayModes);
    }

    // The height comes first, as it does for a phone that is held upright.
    private static string Describe(DisplayMode mode) =>
        $"{mode.Height}x{mode.Width} {TargetFrameRateUtils.GetRefreshRate(mode)}Hz";

    private static void SwitchTo(DisplayMode mode)
    {
        Log.Info($"Switch to resolution {Describe(mode)}");
        Runtime.Current.Platform.ScreenSize = new(mode.Width, mode.Height);
    }

    /// <summary>
    /// A row's value is an index into the offered modes. The current mode is found by its
    /// description, so modes that read alike count as equal and the last one wins; with no match
    /// FindLastIndex gives -1, which is no mode's index.
    /// </summary>
    private void AddResolutions(List<DisplayMode> offered, DisplayMode current) => this.AddIntDropdownProperty("Resolutions")
        .AddItems(offered.Select((mode, index) => (index, Describe(mode))))
        .SetValue(offered.FindLastIndex(mode => Describe(mode) == Describe(current)))
        .AddValueChangedHandler(row => SwitchTo(offered[row.Value]));

    private void AddFrameRates(IEnumerable<DisplayMode> offered)
    {
        // The target is listed even when the display has no such rate, so that the row can show it.
        var target = Clock.TargetFrameRate > 0 ? Clock.TargetFrameRate : Unlimited;
        // The filter drops Unlimited, which has a line of its own. Modes at 60, 144 and 60 with a
        // target of 30 give 30, 60, 144.
        var rates = offered.Select(TargetFrameRateUtils.GetRefreshRate).Append(target).Where(rate => rate > 0).Distinct().Order();
        this.AddIntDropdownProperty("Target Frame Rate")
            .AddItem(Unlimited, "Unlimited")
            .AddItems(rates.Select(rate => (rate, $"{rate}Hz")))
            .SetValue(target)
            .AddValueChangedHandler(row => TargetFrameRateUtils.SetTargetFrameRate(row.Value));
    }
}
