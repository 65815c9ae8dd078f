/*
 * Starts the game as a child process and judges it by its exit code, output, window and log.
 * Questions and bad arguments must end it without a display, while a normal start gets a virtual
 * display and a temporary data folder.
 */
namespace Playthrough;

public class CommandLineTests
{
    [Theory]
    [InlineData("--help", 0, "--data-dir")]
    [InlineData("--version", 0, ".0")]
    [InlineData("--size 540", 1, "written like 540x960")]
    [InlineData("--size 0x0", 1, "written like 540x960")]
    [InlineData("--colour", 1, "--colour")]
    [InlineData("--dev", 1, "--dev")]
    public void QuestionsAndMistakesAreAnsweredWithoutADisplay(string arguments, int exitCode, string answer)
    {
        using var game = new ChildProgram("Doreruvavi", null, arguments.Split(' '));

        Assert.Equal(exitCode, game.AwaitExit());
        Assert.Contains(game.Lines, line => line.Contains(answer));
    }

    [Fact]
    public void TheGameOpensAtTheGivenSizeOnTheGivenFolderAndQuitsCleanly()
    {
        using var display = new VirtualDisplay();
        using var data = new TemporaryFolder();
        using var game = new ChildProgram("Doreruvavi", display, ["--size", "270x480", "--data-dir", data.Path]);

        var window = display.AwaitWindow("Doreruvavi");
        // The centre of the 270x480 window turning from black shows that something was drawn
        // before the game is told to quit.
        ChildProgram.WaitUntil(() => display.ColorAt(135, 240) != Color.Black);

        Assert.Contains("270x480", display.Do($"getwindowgeometry {window}"));
        Assert.Equal(0, game.Terminate());
        Assert.DoesNotMatch(@"\[(Error|Exception)\]", File.ReadAllText(data["player.log"]));
    }
}
