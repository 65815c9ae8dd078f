/*
 * Plays a short game while its disk fails, then judges the log and the save that is left. The case
 * number picks the kind of failure, when it starts and whether it ends before the game quits. Run
 * writes a good save first, spoils the disk before or after the launch, and lets Play cause
 * several saves. The checks come after the game is disposed, but while the disk is still in place.
 */
using Doreruvavi;

namespace Robustness;

/// <summary>Wins a level, changes the language and quits on a disk that is, or becomes, full or read-only.</summary>
internal sealed class BadDisk(string name, bool isReal) : Campaign(name, longCount: 24)
{
    /// <summary>Room for nothing, for part of the save, for the save alone, and for the thumbnail but not the picture.</summary>
    private static readonly int[] Room = [0, 300, 12_000, 100_000];

    public override string[] Launcher => isReal ? ["unshare", "--map-root-user", "--mount", .. base.Launcher] : base.Launcher;

    public override void Run(Cases cases)
    {
        var number = cases.Take();
        // Case 7, for example, is read-only (7 % 3 = 1) from the start (7 % 2 = 1) and is repaired
        // (7 % 5 = 2). Its room, Room[7 / 3 % 4] = 12,000, goes unused, because only a disk that
        // is filled needs one.
        var (isReadOnly, isBadAtStart, isRepaired) = (number % 3 == 1, number % 2 == 1, number % 5 == 2);
        var room = Room[number / 3 % Room.Length];
        Notes.Doing($"read-only: {isReadOnly}, room: {room}, from the start: {isBadAtStart}, repaired: {isRepaired}");

        using var folder = new TemporaryFolder();
        using IBreakableDisk disk = isReal ? new MountedDisk(folder.Path) : new SimulatedDisk();
        // This must follow the creation of the disk: a mounted one hides what the folder held
        // before.
        Saves.Write(Saves.AtLevel(2, coins: 100), folder[GameSaveData.FileName]);
        Action spoil = isReadOnly ? disk.MakeReadOnly : () => disk.Fill(room);

        var game = new DrawingEngine(folder.Path, platform => platform.Files = disk.Files);
        using (game)
        {
            // What is logged while the game quits is expected too, so it is judged below.
            Log.Written += _ => game.TakeErrors();
            if (isBadAtStart)
                spoil();

            game.Launch();
            if (!isBadAtStart)
                spoil();

            Play(game);
            // The repair comes before the game is disposed, so that quitting meets a working disk.
            // That is why CheckSave then accepts only the last save.
            if (isRepaired)
                disk.Repair();
        }

        CheckLog(game.Logged.FindAll(entry => entry.Severity >= LogSeverity.Warning));
        CheckSave(folder, isRepaired);
    }

    private static void Play(TestEngine game)
    {
        game.FinishNextLevel();
        game.SetFocus(false);
        game.SetFocus(true);
        game.OpenCatalog();
        game.OpenSettings();
        var languages = game.OpenLanguages();
        game.Click(game.Language("de"));
        game.CloseWith(game.Open<LocalizationAlertScreen>(languages.ConfirmButton).OkButton);
    }

    private static void CheckLog(List<LogEntry> troubles)
    {
        // A case in which the disk hindered nothing would prove nothing, so an empty log fails
        // too.
        Assert.NotEmpty(troubles);
        Assert.All(troubles, entry => Assert.Matches("No space left on device|Read-only file system", entry.Message));
    }

    private static void CheckSave(TemporaryFolder folder, bool mustBeNew)
    {
        using var engine = new TestEngine(folder.Path);
        var provider = GameSaveData.CreateDataProvider();
        provider.Load();
        // CurrentLevel counts from 0, so the save written for level 2 reads as 1 here.
        var state = (provider.Data!.RoadmapSaveData.CurrentLevel, provider.Data.GetMoney()) switch
        {
            (1, 100) when !mustBeNew => "the old save",
            (2, 100) when !mustBeNew => "the save made at the win",
            (2, 150) => "the last save",
            var other => throw new InvalidDataException($"The level and coins that were loaded are {other}."),
        };
        Notes.Saw($"{state} loaded");
    }
}
