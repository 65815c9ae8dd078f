using System.Text.RegularExpressions;
using Doreruvavi;
using VeltoTools;

namespace Robustness;

/// <summary>Starts the game on a damaged file, visits what uses that file, and judges the log and the data folder.</summary>
/// <remarks>
/// A launch in a fresh process takes ten times as long as the rest of a case. So only the first case of a series is launched, and
/// the others go through the game's own teardown and second initialisation.
/// </remarks>
internal abstract class MutationCampaign(string name) : Campaign(name, longCount: 1000, seriesLength: 50)
{
    /// <summary>The errors that count as a clear line about the damage. Any other error is a fault.</summary>
    protected abstract string ClearErrors { get; }

    public sealed override void Run(Cases cases)
    {
        using var game = CreateEngine();
        Log.Written += _ => game.TakeErrors();
        var size = game.Platform.ScreenSize;
        for (var isLaunch = true; cases.HasMore && (isLaunch || !NeedsLaunch(game, cases.Next)); isLaunch = false)
        {
            var number = cases.Take();
            if (!isLaunch)
                TearDown(game);

            game.Platform.ScreenSize = size;
            game.Logged.Clear();
            var random = new Random(number);
            var mutant = Mutate(game, random);
            Notes.Doing(mutant.Damage);
            Lay(game, mutant, random);
            try
            {
                Start(game, isLaunch);
                Visit(game, random);
                Assert.True(GameSaveData.SaveSafely(ignoreLastTimestamp: true));
            }
            finally
            {
                // An unexpected error says more than the waiting in vain that follows it.
                var unexpected = game.Logged.Find(entry => entry.Severity >= LogSeverity.Error && !IsClear(entry));
                Assert.True(unexpected.Message is null, $"{unexpected}");
            }

            Notes.Saw(Judge(game, mutant));
        }
    }

    protected static bool HasLogged(TestEngine game, string text) =>
        game.Logged.Exists(entry => entry.Severity >= LogSeverity.Warning && entry.Message.Contains(text));

    /// <summary>Gets into a level if there is one, tries it, has it completed, and goes on from the result.</summary>
    /// <returns>Whether there was a level.</returns>
    protected static bool TryALevel(TestEngine game, Random random, Action? inLevel = null, bool awaitsResult = true)
    {
        for (var moves = 0; !game.IsPlayable; moves++)
        {
            Assert.True(moves < 100, "The game reaches neither a level nor the lobby.");
            if (game.IsInLobby && moves > 0 && (GameManager.Instance.HasLevelLoadFailed || HasLogged(game, "no level to start")))
                return false;

            game.HeadForLevel(random);
        }

        inLevel?.Invoke();
        var player = new RandomPlayer(game, random);
        if (game.IsPlayable)
            player.Misplace();

        for (var moves = 0; moves < 3 && game.IsPlayable; moves++)
            player.Place();

        // A stray finger may have paused the level, or a gift may have come.
        game.RunFor(0.2);
        GetBackIntoTheLevel(game, random);
        game.Level.AutoComplete();
        game.RunFor(1);
        if (!awaitsResult)
            return true;

        for (var moves = 0; game.Screen<ResultScreen>() is null; moves++)
        {
            Assert.True(moves < 100, "The completed level shows no result.");
            game.HeadForLevel(random);
        }

        while (game.Screen<ResultScreen>() is not null)
            game.HeadForLevel(random);

        game.Settle();
        return true;
    }

    protected static void GetBackIntoTheLevel(TestEngine game, Random random)
    {
        for (var moves = 0; !game.IsPlayable && Level.Current is not { IsAlive: true, IsCompleted: true }; moves++)
        {
            Assert.True(moves < 100, "There is no way back into the level.");
            game.HeadForLevel(random);
        }
    }

    protected virtual TestEngine CreateEngine() => new();

    /// <summary>Damages the file. The same generator gives the same damage, and nothing is written yet.</summary>
    protected abstract Mutant Mutate(TestEngine game, Random random);

    /// <summary>Whether the damage lies in something that only a launch reads.</summary>
    protected virtual bool ConcernsLaunch(TestEngine game, int number) => false;

    /// <summary>Puts the damaged file in its place, with the good ones around it.</summary>
    protected abstract void Lay(TestEngine game, Mutant mutant, Random random);

    /// <summary>Reads again what a launch reads before the game manager starts.</summary>
    protected virtual void Reload(TestEngine game) => VeltoGameSaveData.SetDataProvider(GameSaveData.CreateDataProvider());

    protected abstract void Visit(TestEngine game, Random random);

    /// <summary>Checks what has become of the data, and names the outcome.</summary>
    protected abstract string Judge(TestEngine game, Mutant mutant);

    private static void TearDown(TestEngine game)
    {
        game.Settle();
        game.Await(GameManager.Instance.DeinitAsync(CancellationToken.None));
        foreach (var file in Directory.GetFiles(game.Platform.DataFolder, "*", SearchOption.AllDirectories))
            File.Delete(file);
    }

    private bool NeedsLaunch(TestEngine game, int number) => ConcernsLaunch(game, number) || ConcernsLaunch(game, number - 1);

    private bool IsClear(LogEntry entry) => Regex.IsMatch(entry.Message, ClearErrors);

    private void Start(TestEngine game, bool isLaunch)
    {
        if (isLaunch)
        {
            Notes.Saw("by a fresh launch");
            game.Launch();
            return;
        }

        Reload(game);
        game.Await(GameManager.Instance.InitAsync(GameReinitSource.CloudSaveApplying, CancellationToken.None));
        game.Settle();
    }
}
