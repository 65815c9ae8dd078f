/*
 * Checks loggers that are combined, filtered by level, or alive only during start-up. One Recorder
 * serves as a logger and as a start-up extension, and either notes what it hears or throws. Broken
 * recorders are placed before sound ones, so a sound one hears something only if the exception was
 * contained. Tests of the start-up logger run through Isolated.Run because its current instance is
 * static.
 */
using Kelvor.ApplicationHost;
using VeltoTools.Loggers;

namespace VeltoTools.Tests.Foundations;

public sealed class LoggerTests
{
    [Fact]
    public void CombinedLoggersEachHearAMessageOnceWhateverTheOthersThrow()
    {
        var (broken, sound) = (new Recorder { Throws = true }, new Recorder());

        var marked = new IOException().SetLogLevel(LogLevel.Error);
        // The level set on the exception wins over the Warning passed here. The null is skipped,
        // and the recorder given twice hears the message once.
        LoggerUtils.Combine(broken, null, sound, sound)!.LogException(marked, LogLevel.Warning);
        LoggerUtils.Combine(sound)!.LogException(new IOException(), LogLevel.Warning);

        Assert.Equal(["Error", "Warning"], sound.Heard);
        Assert.Null(LoggerUtils.Combine());
        Assert.IsType<StubWrapper>(LoggerUtils.GetLoggerWrapper([null], createStubIfRequired: true));
    }

    [Fact]
    public void TheConsoleLoggerDropsWhatIsBelowItsLevel()
    {
        using var engine = new TestEngine();

        new EngineConsoleLogger(LogLevel.Warning).LogInfo("dropped");
        new EngineConsoleLogger(LogLevel.Debug).LogDebug("kept");
        new EngineConsoleLogger(LogLevel.Exception).Log(LogLevel.Exception, "broken");

        // Info lies below Warning and is dropped, while a message at exactly the logger's level
        // passes. The exception level is the one written in capitals.
        Assert.Equal(["[Debug] kept", "[EXCEPTION] broken"], engine.Logged.Select(entry => entry.Message));
        engine.ExpectError("broken");
    }

    [Fact]
    public void TheStartUpLoggerLivesOnceAndSurvivesABrokenExtension() => Isolated.Run(static () =>
    {
        using var engine = new TestEngine();
        var sound = new Recorder();
        BootstrapLogger.EnterPhase(StartupPhase.EngineStarted);
        BootstrapLogger.Current!.AddExtension(new Recorder { Throws = true });
        // Added after the broken extension, so it depends on that one's exceptions being caught.
        BootstrapLogger.Current.AddExtension(sound);

        engine.Await(AppHost.CreateDefault().SetBootstrapLogger(BootstrapLogger.Current).Build().RunAsync());

        // Messages come in unknown numbers, so Distinct keeps the first of each kind and with it
        // the order of the stages.
        Assert.Equal(["started", "received", "logged", "stopped"], sound.Heard.Distinct());
        Assert.Contains(engine.Logged, entry => entry.Message.Contains("Phase EngineStarted"));
        // The host's run ends the start-up logger, so no instance is left afterwards.
        Assert.Null(BootstrapLogger.GetInstanceOrNull());
        engine.ExpectError("Out of ink");
    });

    [Theory]
    [InlineData(BuildConfiguration.Release)]
    [InlineData(BuildConfiguration.Development)]
    public void TheKindOfBuildChoosesTheLoggingMode(BuildConfiguration build) => Isolated.Run(build, static build =>
    {
        using var engine = new TestEngine();
        var modes = new BootstrapLoggerSettings { ReleaseLoggingMode = BootstrapLoggingMode.Disabled };
        var settings = new VeltoGameSettings { BuildConfiguration = build, BootstrapLoggerSettings = modes };
        // The settings must be registered before the logger is first asked for, as they decide
        // whether an instance comes into being. Only the release mode is disabled here, so a
        // development build still gets one.
        Assets.Register(VeltoGameSettings.AssetName, () => settings);

        Assert.Equal(build == BuildConfiguration.Development, BootstrapLogger.GetInstanceOrNull() is not null);
    });

    private sealed class Recorder : ILogger, IBootstrapLoggerExtension
    {
        public bool Throws { get; init; }

        public List<string> Heard { get; } = [];

        public void Log(LogLevel level, string message) => Hear(level.ToString());

        public void LoggerStarted() => Hear("started");

        public void LoggerStopped() => Hear("stopped");

        public void MessageReceived(LogSeverity logType, TimeSpan timestamp, string message) => Hear("received");

        public void MessageLogged(string message) => Hear("logged");

        /// <summary>
        /// The throw is evaluated before Add is called, so a broken recorder never notes anything.
        /// </summary>
        private void Hear(string what) => Heard.Add(Throws ? throw new IOException("Out of ink") : what);
    }
}
