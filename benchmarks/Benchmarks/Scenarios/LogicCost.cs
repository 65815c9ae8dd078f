using Doreruvavi.Scenes.Levels;
using Engine.Models;

namespace Benchmarks.Scenarios;

/// <summary>
/// Turning frames on a device that drops every call: all that the engine and the game do, sorting and batching included.
/// The largest level takes turns with a copy that has each object ten times.
/// </summary>
internal static class LogicCost
{
    private const int SweepsInRound = 10;

    public static void Measure(Trial trial)
    {
        using var game = FrameCounts.NewTappedEngine(trial.DataFolder);
        game.StartLargestLevel();
        for (var round = 0; round < trial.Effort.Rounds; round++)
        {
            var plain = TimeFrame(game, copies: 1, trial.Effort.SweepFrames);
            var crowded = TimeFrame(game, copies: 10, trial.Effort.SweepFrames);
            Figures.Report("logic.plain", plain);
            Figures.Report("logic.crowded", crowded);
            Figures.Report("logic.ratio", crowded / plain);
        }

        Figures.Report("logic.objects", game.Strip.Count);
    }

    private static double TimeFrame(TestEngine game, int copies, int frames)
    {
        Scenes.Register(LargestLevel.Id, () => LevelScenes.Build(Multiplied(LevelFile.Open(LargestLevel.Id), copies)));
        game.Reload();
        game.Hold(game.ScreenCentre);
        game.Sweep(frames);
        var milliseconds = FrameCost.Milliseconds(() =>
        {
            for (var sweep = 0; sweep < SweepsInRound; sweep++)
                game.Sweep(frames);
        });
        game.LetGo(game.ScreenCentre);
        return milliseconds / (SweepsInRound * frames);
    }

    private static LevelFile Multiplied(LevelFile file, int copies)
    {
        foreach (var node in file.Objects.Children.Concat(file.Ghosts.Children).ToList())
        {
            for (var copy = 1; copy < copies; copy++)
            {
                var twin = node.Owner.Clone(node.Parent);
                twin.Name = $"Copy{copy}{node.Name}";

                // Its links would name the originals.
                twin.Get<NodeExtras>()?.DestroyNow();
            }
        }

        return file;
    }
}
