using System.Globalization;
using VeltoTools.DrovekTools;
using VeltoTools.Localization;

namespace Doreruvavi;

/// <summary>The game's side of the localization service.</summary>
public static class LocalizationServiceHelper
{
    /// <summary>Whether the player has chosen another language in this run.</summary>
    public static bool IsLocalizationChanged { get; set; }

    public static void Configure(ILocalizationServiceConfig config) =>
        config.LocalizationProvider = new DrovekLocalizationProvider(GameSettings.Instance.Localization.SupportedLanguages);

    /// <summary>The name of a language as its own speakers write it in a list.</summary>
    public static string GetLanguageName(CultureInfo culture) => culture.TextInfo.ToTitleCase(culture.NativeName);
}
