namespace Kelvor.DevConsole;

/// <summary>Names, colours and shortens log records.</summary>
public static class EngineLogUtils
{
    private const int LongestMessage = 15000;
    private const string TruncationMark = "<truncated>";

    public static string GetRecordTypeName(LogSeverity logType) =>
        logType == LogSeverity.Assertion ? "Assert" : logType.ToString();

    /// <summary>The opening tag of the type's colour; empty for one that has none.</summary>
    public static string GetRichTextColorTag(LogSeverity logType) => logType switch
    {
        LogSeverity.Info => "",
        LogSeverity.Warning => "<color=yellow>",
        _ => "<color=red>",
    };

    public static string TruncateMessageIfRequired(string message) =>
        message.Length <= LongestMessage ? message : message[..(LongestMessage - TruncationMark.Length)] + TruncationMark;

    /// <summary>Rich text that shows a plain text as it is, in the type's colour.</summary>
    internal static string Colored(string text, LogSeverity logType) =>
        GetRichTextColorTag(logType) is { Length: > 0 } tag ? $"{tag}{RichText.Escape(text)}</color>" : RichText.Escape(text);

    /// <summary>Where a record came from: the first line of its trace that is not the log's own.</summary>
    internal static string GetTopFrame(string stackTrace)
    {
        var lines = stackTrace.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Where(line => !IsFrameOf("Engine.Log.", line) && !IsFrameOf("System.Environment.", line))
            .ToList();

        // The trace of an exception starts by repeating its message.
        return lines.Find(line => IsFrameOf("", line)) ?? lines.FirstOrDefault("");
    }

    private static bool IsFrameOf(string type, string line) => line.StartsWith("at " + type, StringComparison.Ordinal);
}
