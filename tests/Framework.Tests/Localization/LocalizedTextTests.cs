/*
 * Follows localized text modules as they write into labels before, during and after the start of
 * the localization service. Bind puts a label with known authored values next to a module, and
 * Start runs a host with English, German and Hebrew texts. The order of the two calls is part of
 * each scenario: a label bound first has to wait for the service. Test bodies go through
 * Isolated.Run because they use the shared LocalizationService.Instance.
 */
using Engine.UI;
using Kelvor.ApplicationHost;
using VeltoTools.Localization;

namespace VeltoTools.Tests.Localization;

public sealed class LocalizedTextTests
{
    private static Font Heavy => Font.Load("fonts/Nunito-Black");

    [Fact]
    public void ALabelWaitsForTheServiceAndFollowsTheLanguage() => Isolated.Run(static () =>
    {
        using var engine = new TestEngine();
        var label = Bind(engine, new LocalizedTextModule { Key = "greeting", NonBreakingSpaces = true });
        engine.Step();
        // Until the service is ready the authored text stays, and the module logs a warning.
        Assert.Equal("Authored", label.Text);
        Assert.Equal(["LocalizationService is not ready."], engine.Warnings);

        Start(engine);
        Assert.Equal("good\u00A0day", label.Text);

        LocalizationService.Instance.SetCurrentCulture("he");
        engine.Step();
        // The two Hebrew letters are reversed for display and the authored TopRight is mirrored to
        // TopLeft. German below gets TopRight back, so the mirroring does not stick.
        Assert.Equal(("\u05D1\u05D0", Alignment.TopLeft), (label.Text, label.Alignment));

        LocalizationService.Instance.SetCurrentCulture("de");
        engine.Step();
        // The German font override scales the authored size: 26 × 1.25 = 32.5, shown as 32.
        Assert.Equal(("guten\u00A0tag", Alignment.TopRight, Heavy, 32f), (label.Text, label.Alignment, label.Font, label.Size));
    });

    [Fact]
    public void ACustomTextTakesTheSettingsOfItsOwnCulture() => Isolated.Run(static () =>
    {
        using var engine = new TestEngine();
        Start(engine);
        var module = new LocalizedTextModule
        {
            Key = "greeting",
            StringCaseOverriding = StringCaseOverriding.ToTitle,
            Formatter = (culture, text) => $"{text} {culture.Name}",
        };
        var label = Bind(engine, module);

        // The service remains in English; the German font comes from the culture passed here, with
        // de-DE matching the settings for "de".
        module.SetCustomText("hallo", Cultures.Parse("de-DE"), forceUpdateView: true);
        Assert.Equal(("Hallo De-DE", Heavy), (label.Text, label.Font));

        module.Text = "";
        module.SetKey("greeting", forceUpdateView: true);
        // The label still shows the custom text at this point; the key's text, the default font
        // and the authored size arrive with the next step.
        Assert.Equal("Hallo De-DE", label.Text);
        engine.Step();
        Assert.Equal(("Good Day En", Font.Default, 26f), (label.Text, label.Font, label.Size));
    });

    [Fact]
    public void ARichTextChangesCaseThroughItsStyleAndAnEmptyKeyClearsIt() => Isolated.Run(static () =>
    {
        using var engine = new TestEngine();
        Start(engine);
        var module = new LocalizedRichTextModule { Key = "greeting", StringCaseOverriding = StringCaseOverriding.ToUpper };
        var label = Bind(engine, module);
        // The letters stay lower case and the UpperCase style does the work. It replaces the
        // authored SmallCaps but leaves Bold alone.
        Assert.Equal(("good day", TextStyle.Bold | TextStyle.UpperCase), (label.Text, label.Style));

        module.SetKey("", forceUpdateView: true);

        Assert.Equal("", label.Text);
    });

    [Fact]
    public void ALabelThatWasHiddenWhenTheServiceStartedCatchesUp() => Isolated.Run(static () =>
    {
        using var engine = new TestEngine();
        var label = Bind(engine, new LocalizedTextModule { Key = "greeting" });
        engine.Step();
        label.Owner.IsActive = false;

        Start(engine);
        label.Owner.IsActive = true;

        // No step runs after the label is shown again, so becoming active must itself refresh the
        // text.
        Assert.Equal("good day", label.Text);
    });

    private static Label Bind(TestEngine engine, Component module)
    {
        var label = new Label { Text = "Authored", Size = 26, Alignment = Alignment.TopRight };
        // Bold and SmallCaps are set together so that a test can tell a replaced case style from a
        // lost unrelated one.
        label.Style = TextStyle.Bold | TextStyle.SmallCaps;
        engine.Add(new UiObject { label, module });
        return label;
    }

    private static void Start(TestEngine engine)
    {
        var provider = new InMemoryLocalizationProvider();
        provider.SetLocalizedStrings("en", new() { ["greeting"] = "good day" });
        provider.SetLocalizedStrings("de", new() { ["greeting"] = "guten tag" });
        provider.SetLocalizedStrings("he", new() { ["greeting"] = "\u05D0\u05D1" });
        var builder = AppHost.CreateDefault().AddLocalizationServiceFallback().AddLocalizationService(config =>
        {
            config.LocalizationProvider = provider;
            // Applies to German alone and swaps the default font for the heavy one at 1.25 times
            // the size.
            var heavier = new FontOverride(Font.Default, Heavy, 1.25f);
            config.LanguageSettings.Add(new() { Language = "de", FontOverrides = [heavier] });
        });
        engine.Await(builder.Build().RunAsync());
    }
}
