using System.Text.RegularExpressions;

namespace Kelvor.DevConsole.UI;

/// <summary>A regular expression that is taken as plain text when it is invalid, or once it has proved too slow.</summary>
internal sealed class SearchPattern(string pattern)
{
    private static readonly TimeSpan TimeLimit = TimeSpan.FromMilliseconds(100);

    private Regex? _expression = Compile(pattern);

    public bool IsLiteral => _expression is null;

    public bool Matches(string text)
    {
        try
        {
            return _expression?.IsMatch(text) ?? text.Contains(pattern, StringComparison.Ordinal);
        }
        catch (RegexMatchTimeoutException)
        {
            _expression = null;
            return Matches(text);
        }
    }

    private static Regex? Compile(string pattern)
    {
        try
        {
            return new(pattern, RegexOptions.None, TimeLimit);
        }
        catch (RegexParseException)
        {
            return null;
        }
    }
}
