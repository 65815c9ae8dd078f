using Kelvor.ApplicationHost;
using Kelvor.DevConsole.UI;
using Kelvor.Ioc;

namespace Kelvor.DevConsole.Tests;

public sealed class LifeCycleTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_predicate_is_asked_once_and_decides_whether_the_console_exists(bool isEnabled) =>
        Isolated.Run(isEnabled, static isEnabled =>
        {
            using var engine = new TestEngine();
            var asked = 0;
            var host = AppHost.CreateDefault()
                .AddDevConsole<LoggingConsole>(() => ++asked > 0 && isEnabled)
                .AddRunAction(AppHostLayer.Environment, _ => Log.Warning("Early"))
                .Build();
            engine.Await(host.RunAsync());
            engine.Step();

            Assert.Equal((1, isEnabled), (asked, host.ServiceContainer.GetService<IDevConsole>() is not null));
            var rows = Scenes.FindAll<LogRecordView>(includeInactive: true);
            Assert.Equal(isEnabled, rows.Exists(row => row.Record.Message == "Early"));
        });

    [Fact]
    public void Without_a_log_page_the_capture_ends_with_the_start_up() => Isolated.Run(static () =>
    {
        using var engine = new TestEngine();
        engine.Await(AppHost.CreateDefault().AddDevConsole<DevConsole>().Build().RunAsync());
        Assert.Null(LogRecordsCache.Current);
    });

    [Fact]
    public void Widgets_hear_of_opening_parents_first_and_of_closing_in_reverse_and_only_once()
    {
        using var engine = new TestEngine();
        List<string> heard = [];
        var console = engine.BuildConsole(designer =>
        {
            var (page, outer) = (designer.AddPage(), new Listener("a", heard));
            outer.AddWidget(new Listener("b", heard));
            page.AddWidget(outer);
            page.AddWidget(new Listener("c", heard));
        });

        console.Close();
        console.Open();
        console.Open();
        engine.ClickText("Close");

        Assert.Equal(["+a", "+b", "+c", "-c", "-b", "-a"], heard);
    }

    [Fact]
    public void A_failed_opening_is_rolled_back()
    {
        using var engine = new TestEngine();
        List<string> heard = [];
        var console = engine.BuildConsole(designer => designer.AddPage().AddWidget(new Listener("a", heard, fails: true)));
        ConsoleUtils.ViewController!.ConsoleOpening += () => Clock.Scale = 0;
        ConsoleUtils.ViewController.ConsoleClosed += () => Clock.Scale = 1;

        Assert.Throws<InvalidDataException>(console.Open);

        engine.ExpectError("InvalidDataException");
        Assert.Equal((false, 1), (console.IsOpen, Clock.Scale));
    }

    [Fact]
    public void An_action_that_keeps_adding_itself_is_stopped_and_the_console_stays_unusable()
    {
        using var engine = new TestEngine();
        var console = new CyclingConsole();

        var error = Assert.Throws<InvalidOperationException>(() => console.Init(new()));

        Assert.StartsWith("Invokation cycle detected.", error.Message);
        Assert.Equal(512, console.Runs);
        Assert.Equal("Dev console is not inited yet.", Assert.Throws<InvalidOperationException>(console.Open).Message);
    }

    private sealed class LoggingConsole : DevConsole
    {
        protected override void OnInitialize(IDevConsoleDesigner console) => console.AddEngineLogPage();
    }

    private sealed class CyclingConsole : DevConsole
    {
        public int Runs { get; private set; }

        protected override void OnInitialize(IDevConsoleDesigner console) => console.AddInitializeAction(designer =>
        {
            Runs++;
            OnInitialize(designer);
        });
    }

    private sealed class Listener(string name, List<string> heard, bool fails = false)
        : CustomConsoleWindow, IConsoleOpeningHandler, IConsoleClosedHandler
    {
        public void OnConsoleOpening() => heard.Add(fails ? throw new InvalidDataException() : "+" + name);

        public void OnConsoleClosed() => heard.Add(fails ? throw new InvalidDataException() : "-" + name);
    }
}
