/*
 * Fills the labels from the record given to Show and activates its owner; Hide only deactivates
 * it, so the record stays in _record for Copy.
 */
namespace Kelvor.DevConsole;

/// <summary>Shows the whole of one record, and copies it. A click anywhere on it hides it.</summary>
public sealed class LogRecordDetailsView : UiComponent, IClickReceiver
{
    private LogRecord _record;

    public required Label Type { get; init; }

    public required Label Time { get; init; }

    public required Label Message { get; init; }

    public required Label StackTrace { get; init; }

    public required Button CopyButton { get; init; }

    public required Button CloseButton { get; init; }

    public void Show(LogRecord record)
    {
        _record = record;
        Type.Text = EngineLogUtils.Colored(EngineLogUtils.GetRecordTypeName(record.LogType), record.LogType);
        Time.Text = record.Time.ToLongTimeString();
        // Only the labels are shortened: 15001 characters become 14989 plus the 11 of the mark,
        // while _record keeps the whole text.
        Message.Text = EngineLogUtils.TruncateMessageIfRequired(record.Message);
        StackTrace.Text = EngineLogUtils.TruncateMessageIfRequired(record.StackTrace);
        Owner.IsActive = true;
    }

    public void Hide() => Owner.IsActive = false;

    public void OnClicked(PointerEvent pointer) => Hide();

    protected override void OnCreated()
    {
        CloseButton.Clicked += Hide;
        CopyButton.Clicked += Copy;
    }

    /// <summary>
    /// Reads _record, not the labels, so the clipboard gets message and trace uncut. The last empty
    /// string ends the text with a line break.
    /// </summary>
    private void Copy() => ConsoleUtils.Clipboard = string.Join(
        Environment.NewLine,
        $"Type: {EngineLogUtils.GetRecordTypeName(_record.LogType)}",
        $"Time: {_record.Time:T}",
        "",
        "Message:",
        _record.Message,
        "",
        "Stack Trace:",
        _record.StackTrace,
        "");
}
