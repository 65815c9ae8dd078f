/*
 * Checks the desktop program's log, its mapping of pointer positions and its frame pacing by
 * calling them directly, without opening a window.
 */
using Engine.Desktop.Surroundings;
using Engine.Desktop.Windowing;

namespace Engine.Desktop.Tests;

public class SurroundingsTests
{
    [Fact]
    public void TheLogStaysBoundedAndKeepsItsNewestLines()
    {
        using var folder = new TemporaryFolder();
        using (var log = new PlayerLog(folder.Path))
        {
            for (var line = 0; line < 400; line++)
                log.Write(new LogEntry(LogSeverity.Info, $"{new string('x', 10_000)} line {line}"));
        }

        Assert.Equal(2, Directory.GetFiles(folder.Path).Count(file => new FileInfo(file).Length <= PlayerLog.MostBytes));
        Assert.EndsWith("line 399\n", File.ReadAllText(folder["player.log"]));
    }

    [Fact]
    public void OnADenseDisplayThePointerIsGivenInPixelsOfThePicture()
    {
        // The point lies 1000 by 200 pixels from the top left. The picture is 900 wide and
        // centred, so it starts at 550 and x becomes 450, while y counts from the bottom: 1600 -
        // 200 = 1400.
        var layout = new WindowLayout(2000, 1600, Density: 2);

        Assert.Equal(new Vector2(450, 1400), layout.PointerToScreen(500, 100));
        Assert.Equal(new Vector2(450, 1400), layout.TouchToScreen(0.5f, 0.125f));
    }

    /// <summary>
    /// With sync the display allows refresh / sync frames, as in 60 / 2 = 30. Where that is not
    /// above the target, the limit lies 2 % over it, at 30.6.
    /// </summary>
    [Theory]
    [InlineData(60, 1, 60, 61.2)]
    [InlineData(60, 1, 144, 60)]
    [InlineData(30, 1, 60, 30)]
    [InlineData(120, 2, 60, 30.6)]
    [InlineData(120, 0, 60, 120)]
    [InlineData(-1, 0, 60, double.PositiveInfinity)]
    public void FramesArePacedByTheSlowerOfTargetAndDisplay(int target, int sync, float refresh, double limit) =>
        Assert.Equal(limit, 1 / FramePacer.Period(target, sync, refresh), 1);
}
