/*
 * Checks saved singleton records across runs: loading, saving at exit or pause, and surviving
 * records that throw. Each Isolated.Run stands for one run of a game with fresh singletons, and a
 * temporary folder carries the data from one run to the next. Score counts its own callbacks in
 * properties that are saved with it, so a later run can read what happened while the earlier one
 * was closing. The lambdas are static, so their inputs are passed as arguments.
 */
namespace VeltoTools.Tests.Foundations;

public sealed class LegacySaveTests
{
    [Fact]
    public void RecordsAreSavedAtExitWhateverTheOthersThrow()
    {
        using var folder = new TemporaryFolder();
        Isolated.Run(folder.Path, static path =>
        {
            using var engine = new TestEngine(path);
            GameDataManager.Instance.Load<Faulty>("faulty");
            Score.Instance.Best = 7;
            // The key already holds a Faulty record, so asking for it as another type fails rather
            // than replacing it.
            Assert.Throws<InvalidCastException>(() => GameDataManager.Instance.Load<Score>("faulty"));
            Assert.False(GameDataManager.Instance.Save("faulty"));
            engine.Runtime.Dispose();
            // Disposing the runtime does not throw: exceptions from both callbacks end up as
            // logged errors, and Score is still saved.
            engine.ExpectError("closing");
            engine.ExpectError("saving");
        });
        Isolated.Run(folder.Path, static path =>
        {
            using var engine = new TestEngine(path);
            // Loads was saved as 1 after the first run, because a fresh record gets OnAfterLoad
            // too, and reading it back makes 2.
            Assert.Equal((7, 2), (Score.Instance.Best, Score.Instance.Loads));
            GameDataManager.Instance.Remove(typeof(Score).FullName!);
            Assert.False(Preferences.Has(typeof(Score).FullName!));
        });
    }

    [Fact]
    public void UnreadableTextStartsFreshAndAPauseInTheLastFrameSavesOnce() => Isolated.Run(static () =>
    {
        using var engine = new TestEngine();
        Preferences.Write(typeof(Score).FullName!, "{ damaged");
        // The first access loads the record, so the damaged text must be written before it. It
        // costs one logged error and yields a new record.
        var score = Score.Instance;
        Assert.Single(engine.TakeErrors());

        engine.Platform.Send(new(PlatformEventKind.Paused));
        engine.Step();
        // OnBeforeSave raises the count before the text is written, so the stored text already
        // includes this save.
        Assert.Contains("\"Saves\":1", Preferences.ReadText(typeof(Score).FullName!), StringComparison.Ordinal);
        engine.Runtime.Dispose();
        // The pause has just saved, so closing straight after must not save a second time.
        Assert.Equal(1, score.Saves);
    });

    [Theory]
    [InlineData(PlatformEventKind.Paused, PlatformEventKind.QuitRequested)]
    [InlineData(PlatformEventKind.QuitRequested, PlatformEventKind.Paused)]
    public void AFrameThatPausesAndQuitsSavesOnceWhatClosingRecorded(PlatformEventKind first, PlatformEventKind second)
    {
        using var folder = new TemporaryFolder();
        Isolated.Run(folder.Path, first, second, static (path, first, second) =>
        {
            using var engine = new TestEngine(path);
            // Touching Instance creates the record; otherwise there would be nothing to close or
            // save.
            _ = Score.Instance;
            engine.Platform.Send(new(first));
            engine.Platform.Send(new(second));
            engine.Step();
        });
        Isolated.Run(folder.Path, static path =>
        {
            using var engine = new TestEngine(path);
            // The values come from the file. Closings of 1 proves that the save came after the
            // close callback, and Saves of 1 that the two events shared one save, in either order.
            Assert.Equal((1, 1), (Score.Instance.Closings, Score.Instance.Saves));
        });
    }

    private sealed class Score : GameDataSingleton<Score>
    {
        public int Best { get; set; }

        public int Loads { get; set; }

        public int Saves { get; set; }

        public int Closings { get; set; }

        public override void OnAfterLoad() => Loads++;

        public override void OnBeforeSave() => Saves++;

        public override void OnApplicationClose() => Closings++;
    }

    private sealed class Faulty : GameDataSingleton<Faulty>
    {
        public override void OnBeforeSave() => throw new InvalidOperationException("saving");

        public override void OnApplicationClose() => throw new InvalidOperationException("closing");
    }
}
