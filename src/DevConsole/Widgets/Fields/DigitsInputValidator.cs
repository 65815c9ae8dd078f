namespace Kelvor.DevConsole;

/// <summary>Lets through digits, minus signs and, if allowed, one decimal point or comma.</summary>
public sealed class DigitsInputValidator : ITextInputValidator
{
    public static DigitsInputValidator IntegerValidator { get; } = new();

    public static DigitsInputValidator FloatValidator { get; } = new() { AllowFloat = true };

    public bool AllowFloat { get; init; }

    public char ValidateInput(string text, int charIndex, char c) => c switch
    {
        '-' or (>= '0' and <= '9') => c,
        '.' or ',' when AllowFloat && !text.ContainsAny('.', ',') => c,
        _ => '\0',
    };
}
