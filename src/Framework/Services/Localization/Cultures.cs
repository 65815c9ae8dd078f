using System.Globalization;

namespace VeltoTools.Localization;

/// <summary>Turns names into cultures. One name always gives the same object.</summary>
public static class Cultures
{
    /// <exception cref="CultureNotFoundException">No culture has this name.</exception>
    public static CultureInfo Parse(string name) => CultureInfo.GetCultureInfo(name, predefinedOnly: true);

    /// <summary>The culture of a name, or null when the name is empty or unknown.</summary>
    public static CultureInfo? Find(string? name)
    {
        try
        {
            return string.IsNullOrWhiteSpace(name) ? null : Parse(name);
        }
        catch (CultureNotFoundException)
        {
            return null;
        }
    }

    /// <summary>The culture itself when it is among the candidates, else the first candidate of its language.</summary>
    public static CultureInfo? Match(CultureInfo culture, IReadOnlyCollection<CultureInfo> candidates) =>
        candidates.FirstOrDefault(culture.Equals)
        ?? candidates.FirstOrDefault(candidate => candidate.TwoLetterISOLanguageName == culture.TwoLetterISOLanguageName);
}
