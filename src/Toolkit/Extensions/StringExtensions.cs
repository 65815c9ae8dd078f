using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Tolvo.Extensions;

public static class StringExtensions
{
    /// <summary>Upper-cases the first character by the current culture's rules and leaves the rest alone.</summary>
    [return: NotNullIfNotNull(nameof(str))]
    public static string? ToUpperFirst(this string? str) =>
        string.IsNullOrWhiteSpace(str) ? str : char.ToUpper(str[0], CultureInfo.CurrentCulture) + str[1..];
}
