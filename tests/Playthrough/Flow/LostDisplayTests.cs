/*
 * Runs the game as a child process on a virtual display, takes the display away during a level and
 * checks that the game still exits with code 0, saves and logs the loss. The evidence comes from
 * the exit code and from files in the data folder.
 */
using Doreruvavi;

namespace Playthrough;

public sealed class LostDisplayTests : IDisposable
{
    private readonly TemporaryFolder _data = new();

    public void Dispose() => _data.Dispose();

    [Fact]
    public void AGameWhoseXServerStopsQuitsAndSaves()
    {
        var display = new VirtualDisplay();
        using var game = new ChildProgram("Doreruvavi", display, ["--data-dir", _data.Path]);
        AssertQuitsAndSavesWhenStopped(display, game);
    }

    [Fact]
    public void AGameWhoseDenseCompositorStopsQuitsAndSaves()
    {
        var compositor = new VirtualCompositor(scale: 2);
        using var game = new ChildProgram("Doreruvavi", null, ["--data-dir", _data.Path], compositor.Variables);
        AssertQuitsAndSavesWhenStopped(compositor, game);
    }

    private void AssertQuitsAndSavesWhenStopped(IDisposable server, ChildProgram game)
    {
        // Leaving this block disposes the server, so the wait inside it makes sure that a level
        // has started before the display goes.
        using (server)
            ChildProgram.WaitUntil(() => WasTracked("trackLevelStarted"));

        Assert.Equal(0, game.AwaitExit());
        Assert.True(WasTracked("application_quit"), "The level did not hear of the quit.");
        Assert.True(File.Exists(_data[GameSaveData.FileName]), "Nothing was saved.");
        Assert.Contains("The display was lost", File.ReadAllText(_data["player.log"]));
    }

    private bool WasTracked(string text) =>
        File.Exists(_data["analytics.jsonl"]) && File.ReadAllText(_data["analytics.jsonl"]).Contains(text);
}
