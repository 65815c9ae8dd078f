/*
 * Works the service's console window by clicks, as a developer would, and checks its wording of
 * sizes. The window tests use StartHost and therefore run inside Isolated; their lambdas are
 * static, so a test's argument is handed through Isolated.Run instead of being captured.
 */
using System.Globalization;
using Kelvor.DevConsole.Tests;
using Kelvor.DevConsole.UI;

namespace VeltoTools.Addressable.Tests;

public sealed class ConsoleWindowTests
{
    [Fact]
    public void TheWindowWorksTheSwitchesAndShowsTheCache() => Isolated.Run(static () =>
    {
        using var site = new Site();
        using var game = new GameOnSite(site);
        var service = game.StartHost(BuildConfiguration.Development);
        game.OpenConsole(page => page.AddWidget(new AddressableConsoleWindow()));
        Assert.Contains("0 B", game.ConsoleTexts);

        game.Await(service.DownloadAsync("red"));
        game.ClickText("Update");
        Assert.Contains($"{site.BundleOf("red").Size} B", game.ConsoleTexts);

        // A trickling server keeps "big" unfinished, so the button finds a download to cancel.
        site.Server.IsTrickling = true;
        var download = service.DownloadAsync("big");
        game.ClickText("Cancel All Downloading Tasks");
        game.Failure<OperationCanceledException>(download);

        // One click on each toggle turns its value round, from the true and false that the next
        // test shows.
        Scenes.FindAll<ConsoleToggle>().ForEach(toggle => game.Click(toggle.RectTransform.ScreenPoint));
        Assert.True(AddressableService.Debug is { AllowInternetAccess: false, ForceFailDownloading: true });
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AReleaseBuildLocksTheSwitchesAndAMissingServiceEverything(bool hasService) =>
        Isolated.Run(hasService, static hasService =>
        {
            using var site = new Site();
            using var game = new GameOnSite(site);
            if (hasService)
                game.StartHost();

            var window = new AddressableConsoleWindow();
            game.OpenConsole(page => page.AddWidget(window));

            Assert.Equal(
                [(true, false), (false, false)],
                window.RectTransform.Owner.FindAllBelow<ConsoleToggle>().Select(toggle => (toggle.Value, toggle.Interactable)));
            Assert.Equal(
                [false, hasService], window.Widgets.OfType<ConsoleButton>().Select(button => button.InteractableInHierarchy));
        });

    /// <summary>
    /// 1100 / 1024 is 1.07 and gives 1.1, while 1280 / 1024 is exactly 1.25 and gives 1.2, so a
    /// half goes to the even digit. The sign is dropped, even for long.MinValue, which has no
    /// positive counterpart: 2^63 bytes are 8 times 2^60.
    /// </summary>
    [Theory]
    [InlineData(0, "0 B")]
    [InlineData(1023, "1023 B")]
    [InlineData(1100, "1.1 KB")]
    [InlineData(1280, "1.2 KB")]
    [InlineData(-2048, "2 KB")]
    [InlineData(1024 * 1024, "1 MB")]
    [InlineData(long.MinValue, "8 EB")]
    public void SizesAreWrittenInTheLargestUnitThatFits(long size, string text) => Assert.Equal(
        text.Replace(".", CultureInfo.CurrentCulture.NumberFormat.NumberDecimalSeparator),
        AddressableConsoleWindow.BytesToString(size));
}
