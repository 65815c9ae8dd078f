using System.Globalization;

namespace VeltoTools.Localization;

public static class TextUtils
{
    /// <summary>The first character in upper case and the rest in lower case.</summary>
    public static string ToFirstUpper(string? input) => string.IsNullOrEmpty(input)
        ? throw new ArgumentException("Input can't be null or empty.")
        : char.ToUpper(input[0], CultureInfo.CurrentCulture) + input[1..].ToLower(CultureInfo.CurrentCulture);
}
