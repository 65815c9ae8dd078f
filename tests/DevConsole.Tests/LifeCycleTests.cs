/*
 * Checks a console from start-up to closing: whether the host creates it, what becomes of early
 * log records, and how opening, closing and endless initialisation are handled. The first two
 * tests run a whole host through Isolated.Run; the others build a console directly. The nested
 * classes are probes: one console with a log page, one that keeps queueing work, and a widget that
 * writes down the calls it hears.
 */
using Kelvor.ApplicationHost;
using Kelvor.DevConsole.UI;
using Kelvor.Ioc;

namespace Kelvor.DevConsole.Tests;

public sealed class LifeCycleTests
{
    /// <summary>
    /// The value is passed to a static lambda, which cannot capture anything from the test.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ThePredicateIsAskedOnceAndDecidesWhetherTheConsoleExists(bool isEnabled) =>
        Isolated.Run(isEnabled, static isEnabled =>
        {
            using var engine = new TestEngine();
            var asked = 0;
            // The increment sits inside the predicate and its comparison is true from the first
            // call, so the answer is just isEnabled while the calls are counted.
            var host = AppHost.CreateDefault()
                .AddDevConsole<LoggingConsole>(() => ++asked > 0 && isEnabled)
                .AddRunAction(AppHostLayer.Environment, _ => Log.Warning("Early"))
                .Build();
            engine.Await(host.RunAsync());
            engine.Step();

            Assert.Equal((1, isEnabled), (asked, host.ServiceContainer.GetService<IDevConsole>() is not null));
            // The console is closed, so its rows are found only with inactive objects included.
            // The warning was logged while the host was running its layers, and has to turn up in
            // the page all the same.
            var rows = Scenes.FindAll<LogRecordView>(includeInactive: true);
            Assert.Equal(isEnabled, rows.Exists(row => row.Record.Message == "Early"));
        });

    [Fact]
    public void WithoutALogPageTheCaptureEndsWithTheStartUp() => Isolated.Run(static () =>
    {
        using var engine = new TestEngine();
        // A plain DevConsole adds no log page, so nothing is left that needs the captured records.
        engine.Await(AppHost.CreateDefault().AddDevConsole<DevConsole>().Build().RunAsync());
        Assert.Null(LogRecordsCache.Current);
    });

    [Fact]
    public void WidgetsHearOfOpeningParentsFirstAndOfClosingInReverseAndOnlyOnce()
    {
        using var engine = new TestEngine();
        List<string> heard = [];
        var console = engine.BuildConsole(designer =>
        {
            // Listener b sits inside a, and c stands beside a. Opening runs a, b, c and closing
            // runs exactly backwards.
            var (page, outer) = (designer.AddPage(), new Listener("a", heard));
            outer.AddWidget(new Listener("b", heard));
            page.AddWidget(outer);
            page.AddWidget(new Listener("c", heard));
        });

        // Closing a closed console and opening an open one must add nothing to the list.
        console.Close();
        console.Open();
        console.Open();
        engine.ClickText("Close");

        Assert.Equal(["+a", "+b", "+c", "-c", "-b", "-a"], heard);
    }

    [Fact]
    public void AFailedOpeningIsRolledBack()
    {
        using var engine = new TestEngine();
        List<string> heard = [];
        var console = engine.BuildConsole(designer => designer.AddPage().AddWidget(new Listener("a", heard, fails: true)));
        // The handlers work as a pair: if the opening one ran without the closing one, the scale
        // would stay at 0 and the last assertion would fail.
        ConsoleUtils.ViewController!.ConsoleOpening += () => Clock.Scale = 0;
        ConsoleUtils.ViewController.ConsoleClosed += () => Clock.Scale = 1;

        Assert.Throws<InvalidDataException>(console.Open);

        engine.ExpectError("InvalidDataException");
        Assert.Equal((false, 1), (console.IsOpen, Clock.Scale));
    }

    [Fact]
    public void AnActionThatKeepsAddingItselfIsStoppedAndTheConsoleStaysUnusable()
    {
        using var engine = new TestEngine();
        var console = new CyclingConsole();

        var error = Assert.Throws<InvalidOperationException>(() => console.Init(new()));

        Assert.StartsWith("Invokation cycle detected.", error.Message);
        // Each run queues one more action, so the queue never empties by itself; initialisation
        // gives up after 512 runs.
        Assert.Equal(512, console.Runs);
        // The failed Init leaves the console uninitialised, so opening it throws as well.
        Assert.Equal("Dev console is not inited yet.", Assert.Throws<InvalidOperationException>(console.Open).Message);
    }

    private sealed class LoggingConsole : DevConsole
    {
        protected override void OnInitialize(IDevConsoleDesigner console) => console.AddEngineLogPage();
    }

    private sealed class CyclingConsole : DevConsole
    {
        public int Runs { get; private set; }

        /// <summary>
        /// The action calls OnInitialize again, which adds the same action anew.
        /// </summary>
        protected override void OnInitialize(IDevConsoleDesigner console) => console.AddInitializeAction(designer =>
        {
            Runs++;
            OnInitialize(designer);
        });
    }

    /// <summary>
    /// With fails set, both methods throw while the argument is evaluated, so nothing is added to
    /// the list.
    /// </summary>
    private sealed class Listener(string name, List<string> heard, bool fails = false)
        : CustomConsoleWindow, IConsoleOpeningHandler, IConsoleClosedHandler
    {
        public void OnConsoleOpening() => heard.Add(fails ? throw new InvalidDataException() : "+" + name);

        public void OnConsoleClosed() => heard.Add(fails ? throw new InvalidDataException() : "-" + name);
    }
}
