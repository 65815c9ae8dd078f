/*
 * Tests the localization service over an in-memory provider, and a CSV table provider on its own.
 * Run builds a configuration with English and Portuguese settings, lets the test adjust it and
 * starts the service; before that, lookups throw. The tests then change culture and compare texts,
 * formatting and fallback. The service also sets the process-wide default culture, which Dispose
 * clears again.
 */
using System.Globalization;
using Kelvor.Ioc;
using VeltoTools.Localization;

namespace VeltoTools.Tests.Localization;

public sealed class LocalizationServiceTests : IDisposable
{
    private readonly TestEngine _engine = new();
    private readonly LocalizationService _service = new();
    private readonly InMemoryLocalizationProvider _provider = new();
    /// <summary>
    /// Upper case is deliberate input: these settings are still found for the culture "en", so the
    /// match ignores case. Likewise "pt" serves both pt-BR and pt-PT.
    /// </summary>
    private readonly LanguageSettings _english = new() { Language = "EN" };
    private readonly LanguageSettings _portuguese = new() { Language = "pt" };

    public LocalizationServiceTests()
    {
        _provider.SetLocalizedStrings("en", new() { ["weight"] = "{0} kg", ["english_only"] = "{0} lb" });
        _provider.SetLocalizedStrings("pt-BR", new() { ["weight"] = "{0} quilos" });
    }

    public void Dispose()
    {
        // This default belongs to the process, so a culture left here would leak into the number
        // formatting of later tests.
        CultureInfo.DefaultThreadCurrentCulture = null;
        _engine.Dispose();
    }

    /// <summary>
    /// A missing, unsupported or unknown culture name ends in "en" without an error.
    /// </summary>
    [Theory]
    [InlineData(null, "en")]
    [InlineData("pt-BR", "pt-BR")]
    [InlineData("de-DE", "en")]
    [InlineData("no-such-culture", "en")]
    public void TheServiceStartsInTheConfiguredCultureIfTheProviderHasIt(string? configured, string expected)
    {
        Assert.Throws<InvalidOperationException>(() => _service.GetLocalizedString("weight"));

        Run(config => config.CurrentCultureName = configured);

        Assert.Equal(expected, _service.CurrentCultureName);
        Assert.Equal(expected, CultureInfo.DefaultThreadCurrentCulture!.Name);
    }

    [Fact]
    public void AChangeIsAnnouncedOnceAndTextsAreFormattedInTheirOwnCulture()
    {
        Run();
        var changes = 0;
        _service.ChangedCurrentCulture += () => changes++;

        Assert.True(_service.SetCurrentCulture("pt-BR"));
        // Choosing the current culture again succeeds but raises no event, and the refused "de"
        // raises none either, so the count stays at 1.
        Assert.True(_service.SetCurrentCulture("pt-BR"));
        Assert.False(_service.SetCurrentCulture("de"));

        Assert.Equal(1, changes);
        Assert.Same(_portuguese, _service.CurrentLanguageSettings);
        Assert.Same(_portuguese, _service.GetLanguageSettings("pt-PT"));
        Assert.Equal("1,5 quilos", _service.GetLocalizedString("weight", 1.5));
        // The text exists only in English, so it is formatted with the English decimal point even
        // though Portuguese is current.
        Assert.Equal("1.5 lb", _service.GetLocalizedString("english_only", 1.5));
        Assert.Same(_english, _service.GetLocalizedStringEntity("english_only").LanguageSettings);
    }

    [Fact]
    public void WithoutFallbackAForeignTextGivesItsKeyOrAnError()
    {
        var config = Run(config => (config.CurrentCultureName, config.AllowCultureFallback) = ("pt-BR", false));
        Assert.Equal("english_only", _service.GetLocalizedString("english_only"));

        // The service is already running, so this takes effect only because the setting is read
        // from the same configuration object at lookup.
        config.AllowKeyReturn = false;

        var error = Assert.Throws<KeyNotFoundException>(() => _service.GetLocalizedString("english_only"));
        Assert.Equal("Failed to resolve localization key 'english_only'.", error.Message);
    }

    [Fact]
    public void WithoutAProviderTheServiceIsReadyButDisabled()
    {
        Run(config => config.LocalizationProvider = null);

        Assert.Equal((true, false, "weight"), (_service.IsReady, _service.IsEnabled, _service.GetLocalizedString("weight")));
        // The configuration does hold English settings; without a provider they are not handed
        // out.
        Assert.Null(_service.GetLanguageSettings("en"));
    }

    [Fact]
    public void ATableOffersItsEnabledColumnsAndFallsBackToEnglish()
    {
        // Only columns marked "+" are offered: en and de, not ru with its empty mark or fr with
        // "-". The quoted German cell ends in three quotes, which is why the literal is delimited
        // by four.
        var table = new DrovekCsvLocalizationProvider(new StringReader(""""
            key,en,ru,de,fr,es,it,pt,ja,zh,ko,hi,ar
            _enable_lang,+,,+,-,,,,,,,,
            hello,"Hello, you",Привет,"Hallo, ""du""",,,,,,,,,
            bye,Bye,Пока,,,,,,,,,,
            """"));
        var (english, german) = (Cultures.Parse("en-US"), Cultures.Parse("de-DE"));

        Assert.Equal([english, german], table.SupportedCultures);
        // Russian has texts in the table but is not enabled, so the change is refused.
        Assert.False(table.TryChangeCurrentCulture(Cultures.Parse("ru-RU")));
        Assert.True(table.TryChangeCurrentCulture(german));
        Assert.Equal(new LocalizedStringResult("Hallo, \"du\"", german), table.GetLocalizedString("hello"));
        // The German cell for "bye" is empty, so the result carries the English text together with
        // the English culture.
        Assert.Equal(new LocalizedStringResult("Bye", english), table.GetLocalizedString("bye"));
        Assert.Null(table.GetLocalizedString("key"));
    }

    private LocalizationServiceConfigAsset Run(Action<ILocalizationServiceConfig>? configure = null)
    {
        var config = new LocalizationServiceConfigAsset { LanguageSettings = [_english, _portuguese] };
        config.LocalizationProvider = _provider;
        // Runs after the provider is set, so a test can replace it, even with null. The returned
        // configuration can be changed after the start.
        configure?.Invoke(config);
        _engine.Await(_service.RunAsync(new ServiceContainer(), config, CancellationToken.None));
        return config;
    }
}
