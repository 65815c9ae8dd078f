/*
 * Builds a console page with both clocks, refreshed by a routine that starts when the console
 * opens and stops once it has closed. The step buttons change _amounts, which ApplyDiscreteOffset
 * turns into the development service's calendar offset and copies back to the fields. The toggle
 * that reveals these buttons is usable only if the service is a DateTimeService_Dev.
 */
using Kelvor.ApplicationHost;
using Kelvor.DevConsole;
using Kelvor.DevConsole.UI;
using Kelvor.Ioc;
using Kelvor.Threading;

namespace VeltoTools.Timing;

/// <summary>Shows the device's time beside the service's, and lets a developer synchronise and shift the latter.</summary>
public sealed class DateTimeConsoleWindow : CustomConsoleWindow, IConsoleOpeningHandler, IConsoleClosedHandler
{
    private const float RefreshSeconds = 0.3f;
    private const float FieldWidth = 100;
    private const float ButtonWidth = 60;

    /// <summary>
    /// The order must match the arguments in ApplyDiscreteOffset, which reads _amounts by position;
    /// reordering the titles alone would make a row shift the wrong unit.
    /// </summary>
    private static readonly string[] Units = ["Years", "Months", "Days", "Hours", "Minutes", "Seconds"];

    private readonly IDateTimeService? _service = AppHost.ServiceContainer.GetService<IDateTimeService>();
    private readonly ConsoleText _deviceDateTime;
    private readonly ConsoleText _serviceDateTime;
    private readonly ConsoleVertictalLayout _devToolsRoot;

    // By unit. The fields only show the amounts: what is typed into them is never read.
    private readonly int[] _amounts = new int[Units.Length];
    private readonly IntInputField[] _fields;

    private Routine? _updateViewRoutine;

    public DateTimeConsoleWindow()
    {
        Caption = "DateTime Service";
        _deviceDateTime = this.AddLabelProperty("Device DateTime", "N/A");
        _serviceDateTime = this.AddLabelProperty("Service DateTime", "N/A");
        // UpdateView colours the mark through markup in the text, which needs rich text.
        _serviceDateTime.Label.IsRich = true;
        this.AddButton("Sync").AddClickHandler(_ => _service?.SynchronizeAsync().Forget());
        this.AddToggleProperty("Dev options").SetInteractable(DevService is not null).AddValueChangedHandler(OnDevToolsToggled);

        _devToolsRoot = this.AddVerticalLayout();
        _devToolsRoot.Visible = false;
        var columns = _devToolsRoot.AddColumnsLayout().SetColumnsCount(2).SetFillMode(ColumnsLayoutFillMode.ByColumns);
        // The index from Select becomes the unit, so a field and its amount share a position, on
        // which UpdateDiscreteOffsetView relies.
        _fields = [.. Units.Select((title, unit) => AddTimeOption(columns, title, unit))];
        _devToolsRoot.AddButton("Reset offset").AddClickHandler(_ => ResetDiscreteOffset());
    }

    /// <summary>
    /// Null for the stub and the plain runtime service, so assignments through it are skipped.
    /// </summary>
    private DateTimeService_Dev? DevService => _service as DateTimeService_Dev;

    /// <summary>
    /// A repeated opening keeps the routine that already runs instead of adding another.
    /// </summary>
    public void OnConsoleOpening() => _updateViewRoutine ??= AppHost.Instance!.HostObject.StartRoutine(UpdateViewRoutine());

    public void OnConsoleClosed()
    {
        AppHost.Instance!.HostObject.StopRoutine(_updateViewRoutine);
        // Without this the next opening would keep the stopped routine and the page would stand
        // still.
        _updateViewRoutine = null;
    }

    private IntInputField AddTimeOption(IConsoleContainerWidget container, string title, int unit)
    {
        var row = container.AddHorizontalLayout();
        row.AddText(title).SetFlexibleWidth(1);
        var field = row.AddIntInputField().SetFixedWidth(FieldWidth);
        AddStep("+", amount => amount + 1);
        AddStep("-", amount => amount - 1);
        AddStep("R", _ => 0);
        return field;

        // The handler captures its row's unit. Amounts may go below zero: "-" at 0 gives -1, which
        // shifts the clock back.
        void AddStep(string text, Func<int, int> change) => row.AddButton(text).SetFixedWidth(ButtonWidth).AddClickHandler(_ =>
        {
            _amounts[unit] = change(_amounts[unit]);
            ApplyDiscreteOffset();
        });
    }

    private void OnDevToolsToggled(ConsoleToggle toggle)
    {
        _devToolsRoot.Visible = toggle.Value;
        // Hiding the tools also ends the shift, but the amounts stay and apply again when the
        // tools are shown.
        DevService?.DevToolsEnabled = toggle.Value;
    }

    private void ResetDiscreteOffset()
    {
        Array.Clear(_amounts);
        ApplyDiscreteOffset();
    }

    private void ApplyDiscreteOffset()
    {
        var offset = new DateTimeDiscreteOffset(_amounts[0], _amounts[1], _amounts[2], _amounts[3], _amounts[4], _amounts[5]);
        // Six zeroes become null, because the service counts a zero offset as a shift and would
        // raise DateTimeChanged when the tools are switched on.
        DevService?.DiscreteOffset = offset == default ? null : offset;
        UpdateDiscreteOffsetView();
    }

    private void UpdateDiscreteOffsetView()
    {
        foreach (var (field, amount) in _fields.Zip(_amounts))
            field.Value = amount;
    }

    private IEnumerator<Resume> UpdateViewRoutine()
    {
        // Ends only from outside, by StopRoutine in OnConsoleClosed.
        while (true)
        {
            UpdateView();
            yield return Resume.AfterReal(RefreshSeconds);
        }
    }

    private void UpdateView()
    {
        Interactable = _service is { IsEnabled: true };
        _deviceDateTime.Text = $"{Clock.UtcNow.ToLocalTime()}";
        // For a missing or disabled service only the device's time is refreshed, and the other
        // label keeps its "N/A".
        if (_service is not { IsEnabled: true })
            return;

        var time = _service.UtcNow.ToLocalTime();
        _serviceDateTime.Text = _service.IsSynchronized ? $"{time} <color=green>✔</color>" : $"{time} <color=red>✖</color>";
    }
}
