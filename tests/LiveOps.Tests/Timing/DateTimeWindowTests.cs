/*
 * Drives the console's date/time widget inside a test engine and checks DateTimeService against
 * what the clicks should have done. Open starts the host with the wanted build configuration and
 * one provider, then opens a console page holding the widget. The service is reached through its
 * static Instance, so Open has to run before a test reads it.
 */
using Engine.UI;
using Kelvor.DevConsole.Tests;
using Kelvor.DevConsole.UI;
using VeltoTools.Timing;

namespace VeltoTools.Tests.Timing;

public sealed class DateTimeWindowTests
{
    [Fact]
    public void ADeveloperShiftsTheClock() => Isolated.Run(static () =>
    {
        using var engine = new DrawingEngine();
        var console = Open(engine, BuildConfiguration.Development, out _);
        var service = (DateTimeService_Dev)DateTimeService.Instance!;
        Assert.Contains(engine.ConsoleTexts, text => text.EndsWith(" <color=green>✔</color>"));

        engine.Click(Scenes.FindAll<ConsoleToggle>().Single().ScreenPoint);
        engine.Step();
        for (var i = 0; i < 3; i++)
            engine.ClickText("+", 2);
        engine.ClickText("-", 3);
        engine.RunFor(0.4);
        engine.Screenshot("console-date-time");
        // Days +3 and hours -1 come from the clicks and the 5 minutes from the provider in Open,
        // so a manual offset adds to the synchronised one.
        Assert.Equal(Clock.UtcNow + new TimeSpan(3, -1, 5, 0), service.UtcNow);
        Assert.Contains("-1", engine.ConsoleTexts);
        Assert.DoesNotContain(Scenes.FindAll<Label>(), label => label.Overflows);

        // Clears the days alone: the offset goes from 3 days and -1 hour to just -1 hour, and
        // becomes null through the full reset.
        engine.ClickText("R", 2);
        Assert.Equal(new(0, 0, 0, -1, 0, 0), service.DiscreteOffset);
        engine.ClickText("Reset offset");
        Assert.Null(service.DiscreteOffset);

        // The label is looked up before closing, because its text must stop changing once the
        // console has had a second to close.
        var shown = Scenes.FindAll<Label>().Single(label => label.Text.Contains('✔'));
        console.Close();
        engine.RunFor(1);
        var last = shown.Text;
        engine.RunFor(2);
        Assert.Equal(last, shown.Text);
    });

    [Fact]
    public void AReleaseCanOnlySynchronise() => Isolated.Run(static () =>
    {
        using var engine = new TestEngine();
        Open(engine, BuildConfiguration.Release, out _);
        engine.Pause();
        engine.RunFor(0.4);
        Assert.Contains(engine.ConsoleTexts, text => text.EndsWith(" <color=red>✖</color>"));
        engine.Resume();
        engine.RunFor(0.4);

        var started = 0;
        // Subscribed just before the click, so earlier syncs are not counted.
        DateTimeService.Instance!.SyncStarted += () => started++;
        engine.ClickText("Sync");

        Assert.Equal(1, started);
        Assert.False(Scenes.FindAll<ConsoleToggle>().Single().Interactable);
    });

    [Fact]
    public void ADisabledServiceLocksTheWindow() => Isolated.Run(static () =>
    {
        using var engine = new TestEngine();
        Open(engine, BuildConfiguration.Development, out var window, enabled: false);

        Assert.False(window.Interactable);
        Assert.Single(engine.ConsoleTexts, "N/A");
        Assert.Null(engine.Await(DateTimeService.Instance!.GetVerifiedDateTimeAsync(forceSync: true)));
    });

    private static Kelvor.DevConsole.DevConsole Open(
        TestEngine engine, BuildConfiguration configuration, out DateTimeConsoleWindow window, bool enabled = true)
    {
        engine.StartHost(builder => builder.AddDateTimeService(config =>
        {
            VeltoGameSettings.Instance.BuildConfiguration = configuration;
            (config.Enabled, config.Providers) = (enabled, [new TestTimeProvider(TimeSpan.FromMinutes(5))]);
        }));
        // An out parameter cannot be captured by a lambda, so the widget goes through a local.
        var made = window = new();
        return engine.OpenConsole(page => page.AddWidget(made));
    }
}
