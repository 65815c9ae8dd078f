/*
 * Builds hosts through AppHost.CreateDefault and checks the order of their steps, progress calls,
 * timing, failure, cancellation, scene loading and the builder's refusals. Tests that run a host
 * do so inside Isolated.Run, because a host stays attached to static AppHost members and a second
 * one would be refused. TestEngine supplies the clock and the frames, so times can be compared
 * exactly. Witness acts as both splash and progress monitor and writes to one list, which shows
 * how the two kinds of call interleave.
 */
using Kelvor.ApplicationHost;
using Kelvor.Ioc;

namespace Kelvor.Tests;

public sealed class StartupTests
{
    [Fact]
    public void LayersRunFromTheHighestDownAndEachInFourPasses() => Isolated.Run(static () =>
    {
        using var engine = new TestEngine();
        var order = new List<int>();
        // Each number is the place its step should take; the registrations are shuffled on
        // purpose. Core (1) and Environment (2) come before CommonServices (3 to 10) and
        // Application (11). CommonServices is the layer used when none is named, and its passes
        // are configure 3 and 4, configure backward 5 and 6, run 7 and 8, run backward 9 and 10.
        // Backward queues take the last registered step first.
        var builder = AppHost.CreateDefault()
            .AddRunAction(AppHostLayer.Application, _ => order.Add(11))
            .AddRunAction(AppHostQueue.Backward, "", _ => order.Add(10))
            .AddRunAction(AppHostQueue.Backward, "", (_, token) => Later(9, token))
            .AddRunAction("", _ => order.Add(7))
            .AddRunAction(AppHostLayer.CommonServices, "", (_, token) => Later(8, token))
            .AddConfigureAction(AppHostQueue.Backward, "", _ => order.Add(6))
            .AddConfigureAction(AppHostQueue.Backward, "", (_, token) => Later(5, token))
            .AddModule(new Module(inner => inner.AddModule(new Module(b => b.AddConfigureAction("", _ => order.Add(3))))))
            .AddConfigureAction("", _ => order.Add(4))
            .AddRunAction(AppHostLayer.Environment, _ => order.Add(2))
            .AddConfigureAction(AppHostLayer.Core, "", (_, token) => Later(1, token));

        // The callback given to Run comes after the last layer. One second of frames leaves room
        // for the four waits of 0.1 seconds.
        builder.Run(_ => order.Add(12));
        engine.RunFor(1);

        Assert.Equal(Enumerable.Range(1, 12), order);

        // Records its number only after a wait, so the order comes out right only if the host
        // awaits a step before starting the next.
        async Task Later(int step, CancellationToken token)
        {
            await Wait.RealSeconds(0.1f, token);
            order.Add(step);
        }
    });

    [Fact]
    public void AGoodRunLiesBetweenTheSplashAndIsCountedTimedAndLoggedOnce() => Isolated.Run(static () =>
    {
        using var engine = new TestEngine();
        // With autostop the logger closes by itself at the end of the run, so the summary is there
        // without a call to Stop.
        var (witness, logger) = (new Witness(), new CommonBootstrapLogger(BootstrapLoggingMode.Summary, enableAutostop: true));
        // Time before the logger starts counts too: 2 + 0.5 + 0.25 + 1 gives the total of 3.75
        // seconds. The two steps named "Slow" are summed to 0.75, and the unnamed step gets no
        // entry.
        engine.Platform.Advance(2);
        var host = witness.Watch(logger)
            .AddConfigureAction(AppHostLayer.Core, "Slow", _ => engine.Platform.Advance(0.5))
            .AddRunAction("Slow", _ => engine.Platform.Advance(0.25))
            .AddRunAction(AppHostLayer.Application, _ => engine.Platform.Advance(1))
            .Build();

        engine.Await(host.RunAsync());

        // A starting step reports the count before it and a finished one the raised count, so the
        // first step gives 0/3 and then 1/3 done.
        Assert.Equal(["show", "0/3", "1/3 done", "1/3", "2/3 done", "2/3", "3/3 done", "hide"], witness.Seen);
        Assert.Same(host, AppHost.ServiceContainer.GetService<IAppHost>());

        var report = logger.GetReport<BootstrapTimeReport>()!;
        Assert.Equal(3.75, report.TotalTime.TotalSeconds);
        Assert.Equal([KeyValuePair.Create("Slow", TimeSpan.FromSeconds(0.75))], report.Services);

        // The whole summary is one log entry. Its line endings may differ by platform, so they are
        // evened out before comparing.
        var log = Assert.Single(engine.Logged).Message.ReplaceLineEndings("\n");
        Assert.StartsWith("BootstrapLogger\n[INF | 00:00:00]: App started\n[INF | 00:00:02]: Log started\n", log);
        Assert.Contains("[Layer: CommonServices, Queue: Main, Service = Slow]", log);
        Assert.Contains("[Layer: Application, Queue: Main]", log);
        Assert.EndsWith("[INF | 00:00:03.7500000]: Done", log);
    });

    [Fact]
    public void AFailingStepEndsTheRunWithTheSplashStillUp() => Isolated.Run(static () =>
    {
        using var engine = new TestEngine();
        var (witness, logger) = (new Witness(), new CommonBootstrapLogger(BootstrapLoggingMode.Summary, enableAutostop: false));

        witness.Watch(logger)
            .AddRunAction("First", _ => { })
            .AddRunAction("Second", _ => throw new IOException("No disk."))
            .AddRunAction("Third", _ => { })
            .Run(_ => witness.Seen.Add("launched"));
        engine.Step(2);

        // "Second" has started, hence the last 1/3, but never completes, so "Third", the hiding of
        // the splash and the launch callback are not reached.
        Assert.Equal(["show", "0/3", "1/3 done", "1/3"], witness.Seen);
        Assert.Null(logger.GetReport<BootstrapTimeReport>());
        // Nothing awaits Run here, so the failure is read from the log: first an error naming the
        // step, then the exception itself.
        var errors = engine.TakeErrors();
        Assert.Equal([LogSeverity.Error, LogSeverity.Exception], errors.Select(error => error.Severity));
        Assert.Matches(@"(?s)Service = Second\]\s+System.IO.IOException: No disk", errors[0].Message);
    });

    [Fact]
    public void CancellationIsNoticedAfterEachStepAndASecondHostIsRefused() => Isolated.Run(static () =>
    {
        using var engine = new TestEngine();
        using var source = new CancellationTokenSource();
        // The first step cancels but returns normally. The token must be checked before the second
        // step starts, or that step fails the test.
        var host = AppHost.CreateDefault().AddRunAction("", _ => source.Cancel()).AddRunAction("", _ => Assert.Fail()).Build();

        Assert.ThrowsAny<OperationCanceledException>(() => engine.Await(host.RunAsync(source.Token)));

        // The cancelled host is still attached, which is enough to refuse another.
        var error = Assert.Throws<InvalidOperationException>(() => engine.Await(AppHost.CreateDefault().Build().RunAsync()));
        Assert.Equal("Another application host is already attached.", error.Message);
        Assert.Same(host, AppHost.Instance);
    });

    [Fact]
    public void OnlyTheRequiredAccessorMindsAServiceThatIsNotThereYet() => Isolated.Run(static () =>
    {
        using var engine = new TestEngine();
        Assert.Null(ServiceNullableSingleton<Witness>.Instance);
        engine.Await(AppHost.CreateDefault().Build().RunAsync());
        Assert.Null(ServiceNullableSingleton<Witness>.Instance);
        Assert.Throws<InvalidOperationException>(() => ServiceSingleton<Witness>.Instance);

        // Registering after the failed lookups is enough, so neither accessor may hold on to its
        // earlier result.
        AppHost.ServiceContainer.CreateService<Witness>().BindTo<Witness>().AsSingleton();

        Assert.Same(ServiceSingleton<Witness>.Instance, ServiceNullableSingleton<Witness>.Instance);
    });

    [Fact]
    public void ScenesLoadBesideTheFirstAndAnUnknownOneFailsTheRun() => Isolated.Run(static () =>
    {
        using var engine = new TestEngine();
        Scenes.Register("Main", () => new SceneObject());
        Scenes.Register("Lobby", () => new SceneObject());
        Scenes.LoadNow("Main");
        // Lobby loads beside Main, Main is already open and only causes a warning, and Attic was
        // not registered, so the run fails there and keeps the scenes it has.
        var host = AppHost.CreateDefault().LoadScene("Lobby").LoadScene("Main").LoadScene("Attic").Build();

        var error = Assert.Throws<InvalidOperationException>(() => engine.Await(host.RunAsync()));

        Assert.Equal("Failed to load scene 'Attic'", error.Message);
        Assert.Equal(["Main", "Lobby"], Scenes.Loaded.Select(scene => scene.Name));
        Assert.Equal(["Scene 'Main' is already loaded."], engine.Warnings);
    });

    [Fact]
    public void TheBuilderRefusesARepeatedModuleASecondMonitorAndAnUnknownQueue()
    {
        var attached = 0;
        var module = new Module(_ => attached++);
        // The copy equals the module by value, as records do, yet it is accepted: repeats are
        // recognised by reference. These two calls and the one with AllowMultiple make three
        // attachments; the refused call adds none.
        var builder = AppHost.CreateDefault().AddModule(module).AddModule(module with { });
        builder.SetBootstrapProgessMonitor(new Witness());

        builder.AddModule(module, AddModuleOptions.AllowMultiple);

        Assert.Throws<InvalidOperationException>(() => builder.AddModule(module));
        Assert.Throws<InvalidOperationException>(() => builder.SetBootstrapProgessMonitor(new Witness()));
        // The queue is checked when the action is added, not when the host runs.
        Assert.Throws<NotImplementedException>(() => builder.AddRunAction((AppHostQueue)7, "", _ => { }));
        Assert.Throws<ArgumentNullException>("action", () => builder.AddRunAction("", null!));
        Assert.Equal(3, attached);
    }

    [Fact]
    public void ChildrenOfTheHostObjectOutliveTheScenes()
    {
        using var engine = new TestEngine();
        var hostObject = AppHost.CreateDefault().Build().HostObject;
        var plain = hostObject.CreateChild<Part>();
        var alwaysAlive = hostObject.CreateChild<Part>("Console", HostObjectOptions.AlwaysAlive);

        engine.Await(Scenes.Load("Next", () => [], new() { Mode = SceneMode.Alone }));

        // A child without a name takes that of its component type, and AlwaysAlive places it under
        // a separate parent.
        Assert.Equal(("Part", "Kelvor.AppHost"), (plain.Name, plain.Transform.Parent!.Name));
        Assert.Equal(("Console", "Kelvor.AppHost.AlwaysAlive"), (alwaysAlive.Name, alwaysAlive.Transform.Parent!.Name));
        Assert.True(plain.IsRunning && alwaysAlive.IsRunning);
    }

    private sealed class Part : Component;

    private sealed record Module(Action<IAppHostBuilder> Attach) : IAppHostModule
    {
        public void AttachToAppHostBuilder(IAppHostBuilder builder) => Attach(builder);
    }

    private sealed class Witness : IAppSplash, IBootstrapProgressMonitor
    {
        public List<string> Seen { get; } = [];

        public IAppHostBuilder Watch(IBootstrapLogger logger) =>
            AppHost.CreateDefault().SetBootstrapLogger(logger).SetApplicationSplash(this).SetBootstrapProgessMonitor(this);

        public Task ShowAsync(CancellationToken token) => See("show");

        public Task HideAsync(CancellationToken token) => See("hide");

        public void StepRunning(IBootstrapProgressContext context) => See($"{context.CompletedSteps}/{context.TotalSteps}");

        public void StepCompleted(IBootstrapProgressContext context) =>
            See($"{context.CompletedSteps}/{context.TotalSteps} done");

        /// <summary>
        /// Finishes synchronously, so recording adds no wait to the run.
        /// </summary>
        private Task See(string what)
        {
            Seen.Add(what);
            return Task.CompletedTask;
        }
    }
}
