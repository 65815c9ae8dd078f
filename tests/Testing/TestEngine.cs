using System.Runtime.CompilerServices;

namespace Testing;

/// <summary>A headless engine on a manual clock, with its own data folder. An unexpected logged error fails the test.</summary>
public class TestEngine : IDisposable
{
    public const double FrameSeconds = 1.0 / 60;

    private readonly TemporaryFolder? _ownFolder;
    private readonly List<LogEntry> _errors = [];

    /// <param name="dataFolder">A folder that outlasts this engine, for tests that start a second one on the same data.</param>
    /// <param name="configure">Adjusts the platform before the engine starts.</param>
    public TestEngine(string? dataFolder = null, Action<HeadlessPlatform>? configure = null)
    {
        if (AppContext.TryGetSwitch("Testing.ClassesRunInParallel", out var inParallel) && inParallel && !Isolated.IsInside)
            Assert.Fail("This project runs its tests side by side, so an engine may start only inside Isolated.Run.");

        Platform = new(dataFolder ?? (_ownFolder = new()).Path);
        configure?.Invoke(Platform);
        Runtime = new(Platform);
        Log.Written += Record;
    }

    public HeadlessPlatform Platform { get; }

    public Runtime Runtime { get; }

    /// <summary>Everything logged so far.</summary>
    public List<LogEntry> Logged { get; } = [];

    public IEnumerable<string> Warnings =>
        Logged.Where(entry => entry.Severity == LogSeverity.Warning).Select(entry => entry.Message);

    /// <summary>Puts a tree into the active scene.</summary>
    public T Add<T>(T root)
        where T : SceneObject => (T)root.PlaceUnder(null);

    /// <summary>Puts a component on a new object in the active scene.</summary>
    public T Spawn<T>(T component)
        where T : Component => SceneObject.Create(typeof(T).Name).Add(component);

    /// <summary>Makes every frame take its time in earnest, for a test that waits for a server or another thread.</summary>
    public void KeepPaceWithRealTime() => Runtime.Get<Pace>();

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Platform.Advance(FrameSeconds);
            Runtime.RunFrame();
        }
    }

    public void RunFor(double seconds) => Step((int)Math.Ceiling(seconds / FrameSeconds - 1e-4));

    /// <summary>Steps until the condition holds, and fails if it does not within the time on the manual clock.</summary>
    public void RunUntil(
        Func<bool> condition, double seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var deadline = Platform.Seconds + seconds; !condition(); Step())
        {
            if (Platform.Seconds > deadline)
                Assert.Fail($"Waited {seconds} s for {what}.\n{string.Join('\n', _errors)}");
        }
    }

    /// <summary>Steps until the task has ended, and throws what it threw.</summary>
    public void Await(Task task, double seconds = 30)
    {
        RunUntil(() => task.IsCompleted, seconds);
        task.GetAwaiter().GetResult();
    }

    /// <inheritdoc cref="Await(Task, double)"/>
    public T Await<T>(Task<T> task, double seconds = 30)
    {
        Await((Task)task, seconds);
        return task.Result;
    }

    /// <summary>Asserts that an error holding the text was logged, and forgives every such error.</summary>
    public void ExpectError(string text) => Assert.True(
        _errors.RemoveAll(entry => entry.ToString().Contains(text, StringComparison.Ordinal)) > 0,
        $"No error with '{text}' was logged.\n{string.Join('\n', _errors)}");

    /// <summary>Forgives the errors logged so far, and returns them.</summary>
    public List<LogEntry> TakeErrors()
    {
        List<LogEntry> errors = [.. _errors];
        _errors.Clear();
        return errors;
    }

    public virtual void Dispose()
    {
        Runtime.Dispose();
        _ownFolder?.Dispose();
        GC.SuppressFinalize(this);
        if (TakeErrors() is [_, ..] errors)
            Assert.Fail($"Errors were logged:\n{string.Join('\n', errors)}");
    }

    private void Record(LogEntry entry)
    {
        Logged.Add(entry);
        if (entry.Severity >= LogSeverity.Error)
            _errors.Add(entry);
    }

    private sealed class Pace() : EngineSystem(FramePhase.Input)
    {
        protected override void RunPhase() => Thread.Sleep(TimeSpan.FromSeconds(FrameSeconds));
    }
}
