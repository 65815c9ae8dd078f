using Xunit.Sdk;

namespace Testing;

/// <summary>What an isolated test threw, with the message and the stack trace it had in its own process.</summary>
internal sealed class IsolatedFailure : XunitException
{
    private const char Separator = '\0';

    /// <param name="description">Made by <see cref="Describe"/>.</param>
    public IsolatedFailure(string description)
        : base(description[..description.LastIndexOf(Separator)]) => StackTrace = description[(Message.Length + 1)..];

    public override string StackTrace { get; }

    public static string Describe(Exception error)
    {
        var message = error is XunitException ? error.Message : $"{error.GetType()}: {error.Message}";
        var cause = error.InnerException is { } inner ? $"\nCaused by {inner}" : "";
        return $"{message}{cause}{Separator}{error.StackTrace}";
    }
}
