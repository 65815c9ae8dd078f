namespace Tolvo.UI;

/// <summary>Limits the room that a label with rich text asks for.</summary>
public sealed class MaxRichTextSize : TextSizeLimit;
