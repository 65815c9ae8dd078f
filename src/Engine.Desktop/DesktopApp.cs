/*
 * Starts a desktop game, runs its frames and turns a failed start into an exit code. Run claims
 * the data folder, opens the log inside it, creates the platform and then the runtime on top of
 * that, calls the game's start and loops until a quit is requested. The using declarations dispose
 * these in reverse, so the log and the folder outlive the platform.
 */
using Engine.Desktop.Surroundings;
using Engine.Desktop.Windowing;
using Engine.Rendering;

namespace Engine.Desktop;

/// <summary>Runs a game in a window until it quits.</summary>
public static class DesktopApp
{
    /// <param name="start">Sets the game up once the engine runs, before the first frame.</param>
    /// <returns>The exit code: 1 when the surroundings did not allow a start, after one sentence saying why.</returns>
    public static int Run(DesktopOptions options, Action start)
    {
        try
        {
            using var folder = DataFolder.Claim(options.DataFolder ?? DataFolder.DefaultFor(options.Title));
            using var log = new PlayerLog(folder.Path);
            // Trouble with the folder does not stop the game; the title tells the player.
            var title = folder.Trouble is null ? options.Title : $"{options.Title} (progress cannot be saved)";
            using var platform = new DesktopPlatform(folder.Path, title, options.WindowSize);
            using var runtime = new Runtime(platform);
            Log.Written += log.Write;
            Log.Info($"{options.Title} on {platform.Machine.OperatingSystem}, drawing with {Drawing.Facts.Name}.");
            if (folder.Trouble is { } trouble)
                Log.Warning(trouble);

            if (platform.Audio is null)
                Log.Info("There is no sound device, so the game is silent.");

            Quality.SuitDevice();
            Preferences.Load();
            Begin(start);
            RunFrames(runtime, platform);
            return 0;
        }
        catch (StartupException error)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }

    private static void Begin(Action start)
    {
        try
        {
            start();
        }
        catch (Exception error)
        {
            // The log gets the whole exception; the StartupException carries only its message to
            // Run, which prints it and returns 1.
            Log.Exception(error);
            throw new StartupException($"The game could not start: {error.Message}");
        }
    }

    private static void RunFrames(Runtime runtime, DesktopPlatform platform)
    {
        var pacer = new FramePacer(platform);
        // Checked before the first frame too, so a quit requested during start runs none.
        while (!Lifecycle.IsQuitRequested)
        {
            pacer.WaitForNextFrame();
            runtime.RunFrame();
        }
    }
}
