/*
 * Wins the first level in the real program, with a mouse on a virtual display. Rehearse first
 * opens the same save on a DrawingEngine to learn the pixels and the tray's colour, and the test
 * then sends those points as mouse commands. Analytics lines written by the child process show
 * when a step has worked, and the save is read only after the process has ended. The points are
 * used unscaled, so the rehearsal and the window must have the same screen size.
 */
using Doreruvavi;
using Doreruvavi.Home;

namespace Playthrough.Gameplay;

public sealed class RealWindowTests
{
    private const int Height = 960;

    [Fact]
    public void TheFirstLevelIsWonWithARealMouse() => Isolated.Run(static () =>
    {
        using var data = new TemporaryFolder();
        var route = Rehearse();
        Saves.Write(Saves.AtLevel(1), data[GameSaveData.FileName]);
        int Tracked(string name) =>
            File.Exists(data["analytics.jsonl"]) ? File.ReadLines(data["analytics.jsonl"]).Count(line => line.Contains(name)) : 0;

        using var display = new VirtualDisplay();
        using var program = new ChildProgram("Doreruvavi", display, ["--data-dir", data.Path, "--size", $"540x{Height}"]);
        display.AwaitWindow("Doreruvavi");

        // The window runs in its own time, so each step is repeated until it has worked. The first level forgives a miss.
        Repeat(display, $"{MoveTo(route.Play)} click 1", until: () => Tracked("trackLevelStarted") > 0);
        display.AwaitColor((int)route.OnTray.X, Height - 1 - (int)route.OnTray.Y, route.TrayColour);
        // Ghosts are in strip order, and each drag starts at the same pixel, so a placed object
        // has to make way for the next. The wheel clicks rewind the strip first, in case a failed
        // try has scrolled it.
        foreach (var (placed, ghost) in route.Ghosts.Index())
        {
            var rewind = $"{MoveTo(route.FirstItem)} click 4 sleep 0.3";
            var drag = $"mousedown 1 {MoveTo(route.FirstItem + new Vector2(0, 40))} {MoveTo(ghost)} mouseup 1";
            Repeat(display, $"{rewind} {drag}", until: () => Tracked("item_decor") > placed);
        }

        ChildProgram.WaitUntil(() => Tracked("trackLevelCompleted") == 1);
        Assert.Equal(0, program.Terminate());
        var roadmap = Saves.Read(data[GameSaveData.FileName]).RoadmapSaveData;
        Assert.Equal(1, roadmap.CurrentLevel);
        Assert.True(File.Exists(Assert.Single(roadmap.UserDesigns).ScreenshotData.Path));
    });

    /// <summary>Learns from a run without a window where everything is on the screen.</summary>
    private static Route Rehearse()
    {
        using var game = new DrawingEngine();
        game.Launch(Saves.AtLevel(1));
        var play = game.WaitFor<LobbyScreen>().PlayButton.ScreenPoint;
        game.Play();
        game.AwaitIntro();
        var onTray = new Vector2(5, 5);
        return new(play, onTray, game.Capture()[onTray], game.ScrollTo(game.Strip[0]), [.. game.Strip.Select(game.GhostOf)]);
    }

    /// <summary>
    /// Flips y, which grows upwards in the route and downwards for the mouse: 100 becomes 860.
    /// </summary>
    private static string MoveTo(Vector2 pixel) => $"sleep 0.1 mousemove {(int)pixel.X} {Height - (int)pixel.Y} sleep 0.1";

    /// <summary>
    /// Checks before acting, so a step whose effect arrived late is not sent again.
    /// </summary>
    private static void Repeat(VirtualDisplay display, string command, Func<bool> until) => ChildProgram.WaitUntil(
        () =>
        {
            if (!until())
                display.Do($"{command} sleep 0.4");

            return until();
        },
        $"the effect of '{command}'");

    private sealed record Route(Vector2 Play, Vector2 OnTray, Color TrayColour, Vector2 FirstItem, Vector2[] Ghosts);
}
