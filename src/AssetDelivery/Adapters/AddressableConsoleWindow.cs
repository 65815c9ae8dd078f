/*
 * Builds a console page with two download switches, a cancel button and four cache figures. The
 * constructor only lays out the controls; OnConsoleOpening fills them from AddressableService and
 * RemoteAssets when the console opens. Changes flow back through the handlers to the service's
 * debug object, which may be null, and in that case the controls are locked and the handlers do
 * nothing.
 */
using Engine.Bundles;
using Engine.UI;
using Kelvor.DevConsole;
using Kelvor.DevConsole.UI;

namespace VeltoTools.Addressable;

/// <summary>Shows the developer's switches for downloads, and the figures of the cache.</summary>
public sealed class AddressableConsoleWindow : CustomConsoleWindow, IConsoleOpeningHandler
{
    /// <summary>
    /// Each step is a factor of 1024. The largest magnitude of a long is 8 EB, so the index cannot
    /// run past the end.
    /// </summary>
    private static readonly string[] Units = ["B", "KB", "MB", "GB", "TB", "PB", "EB"];

    private readonly ConsoleToggle _allowInternetAccess;
    private readonly ConsoleToggle _forceFailDownloading;
    private readonly ConsoleButton _cancelDownloading;
    private readonly ConsoleText _cacheValid;
    private readonly ConsoleText _cacheTotalSpace;
    private readonly ConsoleText _cacheFreeSpace;
    private readonly ConsoleText _cacheOccupiedSpace;

    public AddressableConsoleWindow()
    {
        Caption = "Remote Assets";
        _allowInternetAccess = this.AddToggleProperty("Allow Internet Access")
            .AddValueChangedHandler(AllowInternetAccess_ValueChanged);
        _forceFailDownloading = this.AddToggleProperty("Force Fail Downloading")
            .AddValueChangedHandler(ForceFailDownloading_ValueChanged);
        _cancelDownloading = this.AddButton("Cancel All Downloading Tasks").AddClickHandler(CancelDownloading_Click);
        this.AddSpace();
        this.AddText("Cache");

        var figures = this.AddColumnsLayout().SetFillMode(ColumnsLayoutFillMode.ByColumns).SetColumnsCount(2);
        _cacheValid = AddFigure("Cache Valid");
        _cacheTotalSpace = AddFigure("Total Space");
        _cacheFreeSpace = AddFigure("Free Space");
        _cacheOccupiedSpace = AddFigure("Occupied Space");
        this.AddButton("Update").AddClickHandler(_ => UpdateCacheInfo());

        // The figures read N/A until UpdateCacheInfo first replaces them.
        ConsoleText AddFigure(string title) => figures.AddLabelProperty(title, "N/A")
            .SetColor(Color.Hex(0xBDBDFF))
            .SetTextAlignment(Alignment.Right)
            .SetFixedWidth(200);
    }

    /// <summary>A size without its sign, to one decimal place, such as "1.5 KB".</summary>
    public static string BytesToString(long size)
    {
        // Converted to double before the sign is dropped, because Math.Abs throws for the smallest
        // long.
        var (value, unit) = (Math.Abs((double)size), 0);
        // Divides until less than one step is left: 1023 stays in B, 1536 becomes 1.5 KB, and 0
        // skips the loop and gives 0 B.
        for (; value >= 1024; unit++)
            value /= 1024;

        return $"{Math.Round(value, 1)} {Units[unit]}";
    }

    public void OnConsoleOpening()
    {
        if (AddressableService.Instance is null)
            Interactable = false;

        // Read anew at each opening, so the switches show the service's present values. Without a
        // debug object they show access allowed and no forced failure.
        var debug = AddressableService.Debug;
        _allowInternetAccess.SetValue(debug?.AllowInternetAccess ?? true).SetInteractable(debug != null);
        _forceFailDownloading.SetValue(debug?.ForceFailDownloading ?? false).SetInteractable(debug != null);
        _cancelDownloading.SetInteractable(debug != null);
        UpdateCacheInfo();
    }

    /// <summary>
    /// The assignment is skipped when there is no debug object, so a toggle cannot fail for lack of
    /// one.
    /// </summary>
    private static void AllowInternetAccess_ValueChanged(ConsoleToggle toggle) =>
        AddressableService.Debug?.AllowInternetAccess = toggle.Value;

    private static void ForceFailDownloading_ValueChanged(ConsoleToggle toggle) =>
        AddressableService.Debug?.ForceFailDownloading = toggle.Value;

    private static void CancelDownloading_Click(ConsoleButton button) => AddressableService.Debug?.CancelDownloading();

    /// <summary>
    /// Takes one reading of the cache. The texts do not follow it by themselves; they change when
    /// the console opens or Update is clicked.
    /// </summary>
    private void UpdateCacheInfo()
    {
        var cache = RemoteAssets.Cache;
        _cacheValid.Text = cache.IsValid.ToString();
        _cacheTotalSpace.Text = BytesToString(cache.TotalSpace);
        _cacheFreeSpace.Text = BytesToString(cache.FreeSpace);
        _cacheOccupiedSpace.Text = BytesToString(cache.OccupiedSpace);
    }
}
