/*
 * Checks that a running game shuts down in order when its X server or Wayland compositor goes
 * away. Each test starts the specimen game as a separate process on a virtual display, and the
 * shared method stops that display and reads the exit code, the output and the log.
 */
namespace Engine.Desktop.Tests;

public sealed class DisplayLossTests : IDisposable
{
    // Slow frames leave the server's answer to the last one waiting longest, which is when a loss is hardest to come back from.
    private static readonly (string, string) SlowFrames = (Specimen.FrameRateVariable, "5");

    private readonly TemporaryFolder _data = new();

    public void Dispose() => _data.Dispose();

    [Fact]
    public void AGameWhoseXServerStopsQuitsInOrder()
    {
        var display = new VirtualDisplay();
        using var game = new ChildProgram("Engine.Desktop.Tests", display, [_data.Path], SlowFrames);
        AssertQuitsInOrderWhenStopped(display, game);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void AGameWhoseCompositorStopsQuitsInOrder(int scale)
    {
        var compositor = new VirtualCompositor(scale);
        using var game = new ChildProgram("Engine.Desktop.Tests", null, [_data.Path], [.. compositor.Variables, SlowFrames]);
        AssertQuitsInOrderWhenStopped(compositor, game);
    }

    private void AssertQuitsInOrderWhenStopped(IDisposable server, ChildProgram game)
    {
        // Leaving this block stops the server, but only after ten frames, so the loss hits a game
        // that is already drawing.
        using (server)
            game.AwaitLine("frame 10");

        Assert.Equal(0, game.AwaitExit());
        // The game must still run its quitting and destroying steps, in this order and as its last
        // output.
        Assert.Equal(["quitting", "destroyed"], game.Lines.TakeLast(2));
        Assert.Contains("The display was lost", File.ReadAllText(_data["player.log"]));
    }
}
