/*
 * Exercises CommonBootstrapLogger without running a host: when a line is written, what becomes of
 * a logger that a builder replaces, and how reports are found. Tests that look at output create a
 * TestEngine first and read its clock and captured log.
 */
using Kelvor.ApplicationHost;

namespace Kelvor.Tests;

public sealed class BootstrapLoggerTests
{
    [Theory]
    [InlineData(BootstrapLoggingMode.Disabled, false, false)]
    [InlineData(BootstrapLoggingMode.Summary, false, true)]
    [InlineData(BootstrapLoggingMode.InPlace, true, false)]
    [InlineData(BootstrapLoggingMode.Summary | BootstrapLoggingMode.InPlace, true, true)]
    public void TheModeDecidesWhenALineIsWritten(BootstrapLoggingMode mode, bool atOnce, bool inSummary)
    {
        using var engine = new TestEngine();
        var logger = new CommonBootstrapLogger(mode, enableAutostop: false);
        logger.Log("Too early");
        logger.Start();
        // The clock stands at 1.5 seconds when the line is logged, which gives its stamp.
        engine.Platform.Advance(1.5);

        logger.Log(LogSeverity.Warning, "Careful");
        logger.Stop(success: true, error: null);
        logger.Log("Too late");

        const string line = "[WRN | 00:00:01.5000000]: Careful";
        Assert.Equal(atOnce ? [$"BootstrapLogger: {line}"] : [], engine.Warnings);
        // An entry with this heading closes the log in each of the modes, even Disabled; only
        // Summary puts the line into it.
        Assert.StartsWith("BootstrapLogger", engine.Logged[^1].Message);
        Assert.Equal(inSummary, engine.Logged[^1].Message.Contains(line));
        Assert.DoesNotContain(engine.Logged, entry => entry.Message.Contains("Too"));
    }

    [Fact]
    public void AReplacedLoggerIsWrittenOutAsFailed()
    {
        using var engine = new TestEngine();
        var first = new CommonBootstrapLogger(BootstrapLoggingMode.Summary, enableAutostop: true);
        var second = new CommonBootstrapLogger(BootstrapLoggingMode.Summary, enableAutostop: true);

        // Nothing here calls Start: handing a logger to the builder starts it, and handing over
        // another stops the one before.
        AppHost.CreateDefault().SetBootstrapLogger(first).SetBootstrapLogger(second);

        engine.ExpectError("Logger canceled.");
        Assert.Equal((false, true), (first.IsRunning, second.IsRunning));
    }

    [Fact]
    public void AReportIsFoundByIdOrByType()
    {
        var logger = new CommonBootstrapLogger(BootstrapLoggingMode.Disabled, enableAutostop: true);
        logger.AddReport("greeting", "hello");
        Assert.Equal("hello", logger.GetReport<string>());

        // Without an id the report is filed under its type, which a lookup by type prefers to the
        // string stored as "greeting".
        logger.AddReport("under its type");

        Assert.Equal("under its type", logger.GetReport<string>());
        Assert.Throws<InvalidCastException>(() => logger.GetReport<Version>("greeting"));
        Assert.Throws<ArgumentException>(() => logger.AddReport("greeting", "again"));
    }
}
