namespace Kelvor.DevConsole;

/// <summary>One row of the log page: the message above the place that it came from.</summary>
public sealed class LogRecordView : ConsoleElement, IClickReceiver, ILayoutSize
{
    public event Action<LogRecordView>? Click;

    public required Image Icon { get; init; }

    public required Label Text { get; init; }

    public LogRecord Record { get; private set; }

    public void SetRecord(LogRecord record)
    {
        Record = record;
        var message = $"[{record.Time:T}] {EngineLogUtils.TruncateMessageIfRequired(record.Message)}";
        var topFrame = RichText.Escape(EngineLogUtils.GetTopFrame(record.StackTrace));
        Text.Text = EngineLogUtils.Colored(message.EndsWith('\n') ? message : message + '\n', record.LogType)
            + $"<color=#999999>{topFrame}</color>";

        var resources = InternalResources.Instance;
        (Icon.Sprite, Icon.Color) = record.LogType switch
        {
            LogSeverity.Info => (resources.InfoIcon, resources.InfoIconColor),
            LogSeverity.Warning => (resources.WarningIcon, resources.WarningIconColor),
            _ => (resources.ErrorIcon, resources.ErrorIconColor),
        };
        Layout.Invalidate(UiRect);
    }

    /// <summary>The row is as large as its text and the margins around it. A closed console so never shapes the text.</summary>
    public LayoutSize Measure(Axis axis) =>
        LayoutSize.Fixed(Text.Measure(axis).Preferred - Text.UiRect.ExtraSize.Along(axis));

    public void OnClicked(PointerEvent pointer) => Click?.Invoke(this);
}
