namespace Tolvo.UI;

/// <summary>Limits the room that a plain label asks for.</summary>
public sealed class MaxTextSize : TextSizeLimit;
