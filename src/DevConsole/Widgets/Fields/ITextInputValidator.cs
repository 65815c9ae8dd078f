namespace Kelvor.DevConsole;

/// <summary>Judges each character that is typed into a field.</summary>
public interface ITextInputValidator
{
    /// <summary>The character to insert, or <c>'\0'</c> to refuse it. The text is the one before it is added.</summary>
    char ValidateInput(string text, int charIndex, char c);
}
