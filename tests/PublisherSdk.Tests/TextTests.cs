/*
 * Checks which language the SDK picks and how English fills the gaps, using a few texts written to
 * a temporary folder. Start uses that folder for both content and saved data, so a language chosen
 * in one engine is known to the next. The last test compares the shipped translations with the
 * shipped English instead.
 */
using System.Text.RegularExpressions;
using Newtonsoft.Json;
using VeltoTools.Localization;

namespace VeltoTools.DrovekTools.Tests;

public sealed class TextTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    /// <summary>
    /// German has an empty buy and no level, and Portuguese has only play, so both need English to
    /// stand in.
    /// </summary>
    public TextTests()
    {
        Write("en/menu.json", """{"play":"Play","level":"Level {0} of {1}"}""");
        Write("en/shop.json", """{"buy":"Buy"}""");
        Write("de/menu.json", """{"play":"Spielen","buy":""}""");
        Write("pt/menu.json", """{"play":"Jogar"}""");
    }

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData("de-AT", null, "Spielen")]
    [InlineData("ja-JP", null, "Play")]
    [InlineData("de-AT", "pt-BR", "Jogar")]
    [InlineData("de-AT", "en", "Play")]
    [InlineData("de-AT", "ja", "Spielen")]
    public void TheLanguageIsThePlayersElseTheSystemsElseEnglish(string system, string? chosenEarlier, string play)
    {
        // The earlier run must end before the next one starts on the same folder. There are no
        // Japanese texts, so that choice is refused and the system's language stays; pt-BR is
        // accepted and served by pt.
        if (chosenEarlier is not null)
        {
            using var earlierRun = Start(system);
            Assert.Equal(chosenEarlier != "ja", Drovek.overrideSystemLanguage(Cultures.Parse(chosenEarlier)));
        }

        using var engine = Start(system);
        Assert.Equal(play, Drovek.getLocalizedTuple("play").Text);
    }

    [Fact]
    public void EnglishStandsInForWhatIsMissingOrDamaged()
    {
        Write("de/broken.json", "{");
        using var engine = Start("de");

        // The second value tells whether English stood in. The empty German buy counts as missing.
        // The text of level has two placeholders but gets one argument, so {1} stays as it is.
        Assert.Equal(("Spielen", false), Drovek.getLocalizedTuple("play"));
        Assert.Equal(("Buy", true), Drovek.getLocalizedTuple("buy"));
        Assert.Equal("Level 3 of {1}", Drovek.getLocalizedTuple("level", "3").Text);
        Assert.False(Drovek.hasLocalizedMessage("absent"));
        engine.ExpectError("broken.json");
    }

    [Fact]
    public void TheProviderMatchesByLanguageAndReportsWhatWasAskedFor()
    {
        using var engine = Start("en-GB");
        var provider = new DrovekLocalizationProvider("pt", "en", "no-such-culture", "de", "pt");
        var (english, austrian) = (Cultures.Parse("en"), Cultures.Parse("de-AT"));
        engine.ExpectError("Invalid culture name: no-such-culture");
        engine.Await(provider.InitializeAsync(CancellationToken.None));

        // The repeated pt and the invalid name are left out, and the order is kept. The system's
        // en-GB selects the en entry.
        Assert.Equal(["pt", "en", "de"], provider.SupportedCultures.Select(culture => culture.Name));
        Assert.Same(provider.SupportedCultures.ElementAt(1), provider.CurrentCulture);
        Assert.False(provider.TryChangeCurrentCulture(english));
        Assert.True(provider.TryChangeCurrentCulture(austrian));
        // The de texts serve de-AT, but the result names the culture asked for; a text taken from
        // English names English.
        Assert.Equal(new LocalizedStringResult("Spielen", austrian), provider.GetLocalizedString("play"));
        Assert.Equal(new LocalizedStringResult("Buy", english), provider.GetLocalizedString("buy"));
        Assert.True(provider.InitializeAsync(CancellationToken.None).IsFaulted);
    }

    [Theory]
    [InlineData("de")]
    [InlineData("es")]
    [InlineData("fr")]
    [InlineData("it")]
    [InlineData("pt")]
    [InlineData("ru")]
    public void EveryShippedTextIsTranslatedWithItsPlaceholders(string language)
    {
        // Entries compare by key and placeholders together. One direction finds missing keys, the
        // other extra ones, and both find a changed placeholder. "Level {0} of {1}" is reduced to
        // "{0{1" in sorted order, so a translation may swap them.
        var (english, translated) = (ShippedKeys("en"), ShippedKeys(language));

        Assert.Empty(english.Except(translated));
        Assert.Empty(translated.Except(english));
    }

    /// <summary>Each key with the placeholders of its text. A key that is in two files fails.</summary>
    private static Dictionary<string, string> ShippedKeys(string language) => Directory
        .GetFiles(Path.Combine(ShippedContent.Locate(), "texts", language), "*.json")
        .SelectMany(path => JsonConvert.DeserializeObject<Dictionary<string, string>>(File.ReadAllText(path))!)
        .ToDictionary(
            text => text.Key,
            text => string.Concat(Regex.Matches(text.Value, @"\{\d").Select(match => match.Value).Order()));

    private TestEngine Start(string systemCulture) => new(_folder.Path, platform =>
    {
        platform.ContentFolder = _folder.Path;
        platform.Machine = new MachineFacts { Culture = Cultures.Parse(systemCulture) };
    });

    private void Write(string file, string json)
    {
        var path = _folder[Path.Combine("texts", file)];
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, json);
    }
}
