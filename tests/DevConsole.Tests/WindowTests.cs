/*
 * Checks the ready-made windows for system information, graphics, saves and the proxy. Each test
 * first prepares what the window reads, such as platform answers, assets, preferences or an
 * Android class, and only then opens the console, because the window takes its first values from
 * there. It then clicks by text and checks the report, the clipboard, the stored preferences or
 * the engine's settings. The nested Saves class stands in for a game and notes which save it was
 * told to load.
 */
using Engine.Rendering;
using VeltoTools;
using VeltoTools.DevConsole;
using VeltoTools.DevProxy;

namespace Kelvor.DevConsole.Tests;

public sealed class WindowTests : IDisposable
{
    private readonly TestEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void TheSystemReportKeepsReplacedRecordsInPlaceAndMiscLast()
    {
        // Holds the identifier back, so the report can be read both before and after the platform
        // answers.
        var answer = new TaskCompletionSource<string?>();
        _engine.Platform.AdvertisingId = answer.Task;
        SystemInfoWindow window = null!;
        _engine.OpenConsole(page =>
        {
            window = page.AddSystemInfoWindow();
            // The replaced record keeps its place, so version still comes ahead of the App id.
            window.GetOrAddSection("Project").AddOrReplaceRecord("version", "9");
            // This section is added last, yet Misc must still follow it. A record with an empty
            // value goes into the report but is not shown in the window.
            window.AddSection("Own").AddRecord("Empty", "");
        });

        Assert.StartsWith("Project\n=======\nversion: 9\nApp id: ", Report());
        Assert.EndsWith("\n\nOwn\n===\nEmpty: \n\nMisc\n====\nIDFA: N/A\n", Report());
        Assert.DoesNotContain("Empty:", _engine.ConsoleTexts);
        answer.SetResult("abc");
        // The answer reaches the window only once a frame has run.
        _engine.Step();
        Assert.EndsWith("IDFA: abc\n", Report());

        string Report() => window.CreateReport().ReplaceLineEndings("\n");
    }

    /// <summary>
    /// No task at all means the platform has no such identifier; a task that yields null means the
    /// request failed.
    /// </summary>
    [Theory]
    [InlineData(false, "Not supported")]
    [InlineData(true, "Failed to request")]
    public void ThePlainReportBearsAMissingVersionAndIdentifier(bool isSupported, string identifier)
    {
        _engine.Platform.AdvertisingId = isSupported ? Task.FromResult<string?>(null) : null;
        Assets.Register(BuildInfoData.DataAssetName, () => new BuildInfoData { ApplicationVersion = null });
        _engine.ShowWidget(window => window.AddSystemInfoWindow());

        // Scrolls down so that the button is in view before it is clicked.
        _engine.TurnWheel(-20, at: new(270, 480));
        _engine.RunFor(1);
        _engine.ClickText("Copy All");

        Assert.Contains("    Version: N/A", ConsoleUtils.Clipboard);
        Assert.Contains($"    IDFA: {identifier}", ConsoleUtils.Clipboard);
    }

    [Theory]
    [InlineData(-1, "Unlimited")]
    [InlineData(30, "30Hz")]
    [InlineData(60, "60Hz")]
    public void TheGraphicsWindowShowsTheTargetFrameRateAndAppliesChoices(int target, string shown)
    {
        // The rate of 119.9 is offered as 120Hz, and the sizes are shown with the longer side
        // first: 1080 by 2400 reads "2400x1080 120Hz".
        DisplayMode[] modes = [new(1080, 2400, 119.9f), new(720, 1280, 60)];
        _engine.Platform.Machine = new() { Display = modes[0], DisplayModes = modes };
        Clock.TargetFrameRate = target;
        _engine.OpenConsole(page => page.AddWidget(new GraphicsConsoleWindow()));

        Choose(shown, "120Hz");
        Choose("Every VBlank", "Every 2nd VBlank");
        Choose("2400x1080 120Hz", "1280x720 60Hz");

        Assert.Equal((120, 2), (Clock.TargetFrameRate, Quality.VerticalSync));
        Assert.Equal(new(720, 1280), _engine.Platform.ScreenSize);

        // The first click opens the list by its current value. The second takes the last label
        // with the wanted text, which belongs to the open list.
        void Choose(string from, string to)
        {
            _engine.ClickText(from);
            _engine.ClickText(to);
        }
    }

    [Fact]
    public void TheSavesWindowOffersRememberedSavesThatStillShipAndAsksBeforeLoading()
    {
        // The text lists each collection as its name, the number of its saves and their paths:
        // Main has Saves/A and Late has Saves/B.
        Assets.Register("Saves/_EmbeddedSavesRepository", () => new ContentFile("Main\n1\nSaves/A\nLate\n1\nSaves/B\n"));
        // Late still exists and is offered. Gone does not, so it is not offered, but its entry
        // must survive when the list is stored again.
        const string Remembered = """{"Collection":"Late","Save":"Saves/B"},{"Collection":"Gone","Save":"Saves/C"}""";
        Preferences.Write(SavesConsoleWindowBase.DataKey, $$"""{"recentSaves":[{{Remembered}}]}""");
        var window = new Saves();
        _engine.OpenConsole(page => page.AddWidget(window));
        Assert.Contains("Late | B", _engine.ConsoleTexts);

        // Asks to load the remembered save and declines, then switches the collection from Late to
        // Main and picks A.
        foreach (var text in new[] { "Load", "No", "Late", "Main", "<none>", "A" })
            _engine.ClickText(text);
        Assert.Null(window.Loaded);
        // Two buttons read Load. The loop took the last one; this is the first, which loads the
        // save just picked.
        _engine.ClickText("Load", 0);
        _engine.ClickText("Yes");

        Assert.Equal("Saves/A", window.Loaded);
        // The loaded save goes to the front, and the older entries follow unchanged.
        Assert.Equal(
            $$"""{"recentSaves":[{"Collection":"Main","Save":"Saves/A"},{{Remembered}}]}""",
            Preferences.ReadText(SavesConsoleWindowBase.DataKey));
    }

    [Fact]
    public void TenSavesAreRememberedOnceEachAndADamagedListIsForgotten()
    {
        var data = new SavesConsoleWindowBase.Data();
        // Eleven different saves push out a, leaving k to b. The first extra c moves from ninth
        // place to the front, and the second changes nothing.
        foreach (var save in "abcdefghijkcc")
            data.PushRecentSave("Main", $"{save}");
        Assert.Equal("ckjihgfedb", string.Concat(data.RecentSaves.Select(item => item.Save)));

        // Stored text that is not valid JSON must not keep the window from opening.
        Preferences.Write(SavesConsoleWindowBase.DataKey, "{ broken");
        _engine.OpenConsole(page => page.AddWidget(new Saves()));
        Assert.Contains("Main", _engine.ConsoleTexts);
    }

    /// <summary>
    /// The device answers with host and port, and writes a missing part as the word null. Without a
    /// port the address has none, and an answer without a colon is reported as a failure.
    /// </summary>
    [Theory]
    [InlineData("null:null", "No proxy")]
    [InlineData("proxy.test:null", "https://proxy.test/")]
    [InlineData("proxy.test:8080", "https://proxy.test:8080/")]
    [InlineData("proxy.test", "Failed to get system proxy. ")]
    public void TheProxyWindowShowsWhatTheDeviceAnswers(string answer, string shown)
    {
        new AndroidClass("com.quastel.veltotools.proxy.ProxyUtils").Provide("GetSystemProxy", _ => answer);
        _engine.OpenConsole(page => page.AddWidget(new ProxyConsoleWindow()));

        _engine.ClickText("Update");

        // Only the beginning is compared, as the failure message may go on with details.
        Assert.Contains(_engine.ConsoleTexts, text => text.StartsWith(shown, StringComparison.Ordinal));
    }

    private sealed class Saves : SavesConsoleWindowBase
    {
        public string? Loaded { get; private set; }

        protected override void CopySaveToClipboard() => ConsoleUtils.Clipboard = "Copied";

        /// <summary>
        /// Noting the path instead of loading lets the test see that nothing is loaded before the
        /// question is answered with Yes.
        /// </summary>
        protected override void LoadSave(string resourcePath) => Loaded = resourcePath;
    }
}
