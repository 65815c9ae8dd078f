/*
 * Moves captured messages from the shared LogRecordsCache into a bounded list of rows and three
 * running counts. Init fetches the cache, takes a reference and starts Drain, which hands waiting
 * records to AddRecord frame by frame. OnCreated wires the buttons, whose changes go through
 * ChangeRecordsFilter to ApplyFilter. The filter only hides rows: hidden ones still take up room
 * in the list and still count. The reference taken in Init keeps the capture alive until
 * OnDestroyed gives it back.
 */
namespace Kelvor.DevConsole;

/// <summary>The latest messages of the log, filtered by kind. It keeps count while the console is closed too.</summary>
public sealed partial class EngineLogConsolePage : ConsolePage
{
    /// <summary>The most rows that are kept, and that are added in one frame.</summary>
    public const int Capacity = 256;
    public const string OverlayVisibleKey = "EngineLogOverlay.Visible";
    public const int InfoRecordMask = 8;
    public const int WarningRecordMask = 4;
    /// <summary>
    /// The three masks share no bit (8, 4 and 16 + 2 + 1), so each kind switches without touching
    /// the others. A filter of 19 with warnings added is 23, and taking errors away from that
    /// leaves 4.
    /// </summary>
    public const int ErrorRecordMask = 19;

    private readonly Queue<LogRecordView> _rows = [];
    private EngineLogOverlay? _overlay;
    private ToolbarToggleButton? _toolbarToggle;
    private LogRecordsCache? _cache;
    private bool _overlayVisible = true;
    private int _recordsFilter = ErrorRecordMask;
    private int _errorsCount;
    private int _warningsCount;
    private int _infoCount;

    public required Template<LogRecordView> RecordViewTemplate { get; init; }

    public required Template<EngineLogOverlay> OverlayTemplate { get; init; }

    public required Sprite ToolbarIcon { get; init; }

    public required LogRecordDetailsView RecordDetailsView { get; init; }

    public required ToolbarToggleButton ErrorsButton { get; init; }

    public required ToolbarToggleButton WarningsButton { get; init; }

    public required ToolbarToggleButton InfoButton { get; init; }

    public required ToolbarToggleButton ClearButton { get; init; }

    public bool ShowErrors { get => Shows(ErrorRecordMask); set => ChangeRecordsFilter(ErrorRecordMask, value); }

    public bool ShowWarnings { get => Shows(WarningRecordMask); set => ChangeRecordsFilter(WarningRecordMask, value); }

    public bool ShowInfo { get => Shows(InfoRecordMask); set => ChangeRecordsFilter(InfoRecordMask, value); }

    /// <summary>Whether the counters at the edge of the screen are shown.</summary>
    public bool OverlayVisible { get => _overlayVisible; set => SetOverlayVisible(value, keep: false); }

    public EngineLogConsolePage SetShowErrors(bool value) => this.After(() => ShowErrors = value);

    public EngineLogConsolePage SetShowWarnings(bool value) => this.After(() => ShowWarnings = value);

    public EngineLogConsolePage SetShowInfo(bool value) => this.After(() => ShowInfo = value);

    /// <summary>
    /// Changes only the fallback that Init passes to GetBool, so a stored choice wins over it.
    /// </summary>
    public EngineLogConsolePage SetOverlayVisibleByDefault(bool value) => this.After(() => _overlayVisible = value);

    /// <param name="keep">Whether the choice is stored for later runs.</param>
    public void SetOverlayVisible(bool value, bool keep)
    {
        _overlayVisible = value;
        _overlay?.Visible = value;
        _toolbarToggle?.Value = value;
        if (keep)
            ConsoleStateData.SetBool(OverlayVisibleKey, value);
    }

    public void Init(IDevConsoleDesigner designer)
    {
        _overlay = OverlayTemplate.Build();
        _overlay.Init();
        designer.Overlay.AddWidget(_overlay);

        _toolbarToggle = ConsoleUtils.CreateToolbarToggleButton("Log", ToolbarIcon);
        _toolbarToggle.ValueChanged += toggle => SetOverlayVisible(toggle.Value, keep: true);
        designer.Dashboard.AddToolbarWidget(_toolbarToggle);
        SetOverlayVisible(ConsoleStateData.GetBool(OverlayVisibleKey, _overlayVisible), keep: false);

        _cache = LogRecordsCache.Current;
        // DevConsoleModule drops its own reference after the console's Init; without this one the
        // count would reach zero, ending the capture and emptying the queue.
        _cache?.IncReference();
        ConsoleUtils.StartRoutine(Drain());
    }

    /// <summary>Drops every row, count and waiting message.</summary>
    public void Clear()
    {
        // Without this, Drain would bring back messages from before the clearing in a later frame.
        _cache?.Clear();
        while (_rows.TryDequeue(out var row))
            row.Owner.DestroyNow();

        _errorsCount = _warningsCount = _infoCount = 0;
        ErrorsButton.BottomText = WarningsButton.BottomText = InfoButton.BottomText = "0";
        _overlay?.ErrorsCounter.Clear();
        _overlay?.WarningsCounter.Clear();
    }

    protected override void OnCreated()
    {
        ApplyFilter();
        ErrorsButton.ValueChanged += button => ShowErrors = button.Value;
        WarningsButton.ValueChanged += button => ShowWarnings = button.Value;
        InfoButton.ValueChanged += button => ShowInfo = button.Value;
        ClearButton.ValueChanged += button =>
        {
            button.Value = false;
            Clear();
        };
        WatchScrolling();
    }

    /// <summary>
    /// _cache is null if Init has not run or found no cache; then no reference was taken and none
    /// is given back.
    /// </summary>
    protected override void OnDestroyed() => _cache?.DecReference();

    /// <summary>
    /// Any severity but Info and Warning counts as an error, as in AddRecord, so an assertion
    /// follows the errors button.
    /// </summary>
    private static int MaskOf(LogSeverity logType) => logType switch
    {
        LogSeverity.Info => InfoRecordMask,
        LogSeverity.Warning => WarningRecordMask,
        _ => ErrorRecordMask,
    };

    private static void Count(ref int count, ToolbarToggleButton button, OverlayCounter? counter)
    {
        count++;
        button.BottomText = count.ToString();
        counter?.Show(count);
    }

    private bool Shows(int mask) => (_recordsFilter & mask) != 0;

    private void ChangeRecordsFilter(int mask, bool enable)
    {
        if (Store(ref _recordsFilter, enable ? _recordsFilter | mask : _recordsFilter & ~mask))
            ApplyFilter();
    }

    private void ApplyFilter()
    {
        (ErrorsButton.Value, WarningsButton.Value, InfoButton.Value) = (ShowErrors, ShowWarnings, ShowInfo);
        foreach (var row in _rows)
            row.Visible = Shows(MaskOf(row.Record.LogType));
    }

    private IEnumerator<Resume> Drain()
    {
        while (IsAlive && _cache is not null)
        {
            // Limits the work of one frame; the rest waits in the cache. With 600 waiting, three
            // frames take 256, 256 and 88.
            for (var added = 0; added < Capacity && _cache.TryDequeue(out var record); added++)
                AddRecord(record);
            yield return Resume.NextFrame;
        }
    }

    private void AddRecord(LogRecord record)
    {
        // At 256 rows the oldest is reused for the new record. The counts are not lowered, so
        // after 300 errors the button reads 300 while 256 rows remain.
        var row = _rows.Count < Capacity ? CreateRow() : _rows.Dequeue();
        _rows.Enqueue(row);
        // A reused row still stands first and may be hidden on account of its former record, so
        // both place and visibility are set anew.
        row.Transform.MakeLastSibling();
        row.SetRecord(record);
        row.Visible = Shows(MaskOf(record.LogType));

        if (record.LogType == LogSeverity.Info)
            Count(ref _infoCount, InfoButton, counter: null);
        else if (record.LogType == LogSeverity.Warning)
            Count(ref _warningsCount, WarningsButton, _overlay?.WarningsCounter);
        else
            Count(ref _errorsCount, ErrorsButton, _overlay?.ErrorsCounter);
    }

    private LogRecordView CreateRow()
    {
        var row = RecordViewTemplate.Spawn(Scroll.Content);
        // Subscribed once per row, not per record: the handler reads Record at the click, so a
        // reused row shows its present message.
        row.Click += clicked => RecordDetailsView.Show(clicked.Record);
        return row;
    }
}
