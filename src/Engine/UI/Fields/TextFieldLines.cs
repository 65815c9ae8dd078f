namespace Engine.UI;

/// <summary>How many lines a <see cref="TextField"/> holds, and what Enter does in it.</summary>
public enum TextFieldLines
{
    /// <summary>One line; Enter ends the editing.</summary>
    Single = 0,

    /// <summary>The text wraps; Enter ends the editing.</summary>
    Wrapped = 1,

    /// <summary>The text wraps; Enter starts a new line.</summary>
    Many = 2,
}
