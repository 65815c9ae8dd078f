/*
 * Checks the choice of a language: a real switch, a needless one, a refused one, and where a long
 * list opens. The tests open the list from the settings, and some set the machine's culture before
 * the launch. A real switch brings up LocalizationAlertScreen, while the other two just close the
 * list. Checked reads the marked rows from the live scene, so the list must be open when it is
 * called.
 */
using System.Globalization;
using Doreruvavi;
using VeltoTools.DrovekTools;
using VeltoTools.Localization;

namespace Playthrough.Meta;

public sealed class LanguageTests
{
    [Fact]
    public void AChangeShowsAtOnceAndSurvivesARestart()
    {
        using var data = new TemporaryFolder();
        Isolated.Run(data.Path, static folder =>
        {
            using var game = new TestEngine(folder);
            game.Launch(Saves.AtLevel(2));
            game.OpenSettings();
            var list = game.OpenLanguages();
            game.Click(game.Language("ru"));

            var alert = game.Open<LocalizationAlertScreen>(list.ConfirmButton);
            // Escape must not dismiss the alert; the OK button does.
            game.Press(Key.Escape);
            Assert.True(alert.IsActive);
            game.CloseWith(alert.OkButton);

            // A superset check ignores other texts on the screen. The expected words include the
            // settings title and the Map tab behind it, so texts that were already showing must
            // change without a restart.
            Assert.Superset(new HashSet<string> { "НАСТРОЙКИ", "Русский", "Изменён", "Карта" }, game.ShownTexts.ToHashSet());
        });
        Isolated.Run(data.Path, static folder =>
        {
            using var game = new TestEngine(folder);
            game.Launch();
            game.OpenSettings();
            Assert.Contains("НАСТРОЙКИ", game.ShownTexts);
            // The notice of a change belongs to the session that made it, while the language
            // itself is read back from the folder.
            Assert.DoesNotContain("Изменён", game.ShownTexts);

            game.OpenLanguages();
            Assert.Equal(["ru"], Checked());
        });
    }

    [Fact]
    public void ARegionMarksItsLanguageAndConfirmingThatChangesNothing() => Isolated.Run(static () =>
    {
        using var game = new TestEngine(
            configure: platform => platform.Machine = platform.Machine with { Culture = new CultureInfo("fr-CA") });
        game.Launch(Saves.AtLevel(2));
        game.OpenSettings();
        var list = game.OpenLanguages();
        // The list has no row for fr-CA, so the mark falls on its parent language, fr.
        Assert.Equal(["fr"], Checked());

        // Picking German and then French again ends on the current language, so confirming is no
        // change and needs no alert.
        game.Click(game.Language("de"));
        game.Click(game.Language("fr"));
        game.CloseWith(list.ConfirmButton);

        Assert.Null(game.Screen<LocalizationAlertScreen>());
        Assert.False(LocalizationServiceHelper.IsLocalizationChanged);
    });

    [Fact]
    public void ARefusedSwitchIsNotAnnounced() => Isolated.Run(static () =>
    {
        using var game = new TestEngine();
        game.Launch(Saves.AtLevel(2));
        game.OpenSettings();
        var list = game.OpenLanguages();

        // The provider refuses the language that the SDK has already.
        DrovekLocalizationProvider.SetDrovekCurrentCulture(Cultures.Parse("de"));
        game.Click(game.Language("de"));
        game.CloseWith(list.ConfirmButton);

        Assert.Null(game.Screen<LocalizationAlertScreen>());
        Assert.False(LocalizationServiceHelper.IsLocalizationChanged);
        // The settings would name German as the current language if the refused choice had been
        // taken over.
        Assert.DoesNotContain("Deutsch", game.ShownTexts);
    });

    /// <summary>
    /// Progress.Y is 1 at the top of the list and 0 at its end. Of the eleven configured languages
    /// "en" is first, "de" sixth and so exactly in the middle, and "ru" last.
    /// </summary>
    [Theory]
    [InlineData("en", 1f)]
    [InlineData("de", 0.5f)]
    [InlineData("ru", 0f)]
    public void ALongListOpensOnTheCurrentLanguage(string code, float at) => Isolated.Run(code, at, static (name, expected) =>
    {
        using var game = new TestEngine(
            configure: platform => platform.Machine = platform.Machine with { Culture = new CultureInfo(name) });
        game.Launch(Saves.AtLevel(2), """
            { "_localization": { "_supportedLanguages": ["en", "es", "fr", "it", "pt", "de", "nl", "sv", "da", "fi", "ru"] } }
            """);
        game.OpenSettings();

        Assert.Equal(expected, game.OpenLanguages().Scroll.Progress.Y, tolerance: 0.01f);
    });

    private static IEnumerable<string> Checked() =>
        Scenes.FindAll<LocalizationListItem>().Where(item => item.Check.IsRunning).Select(item => item.Culture.Name);
}
