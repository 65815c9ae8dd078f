/*
 * Runs the start-up that the builder has planned and then stays as the holder of the container and
 * the scene object. RunAsync attaches the host, then hands over to RunAsyncInternal, which shows
 * the splash, awaits the planned actions one by one through ExecuteAsync and hides the splash.
 * Logger, monitor and splash are optional, so each step works without them. A failure at any point
 * stops the timing and the logger, then reaches the caller.
 */
using Kelvor.Ioc;

namespace Kelvor.ApplicationHost;

/// <inheritdoc cref="IAppHost"/>
public sealed class CommonAppHost : IAppHost
{
    private readonly StartupPlan _plan;
    private IAppSplash? _appSplash;

    internal CommonAppHost(
        IServiceContainer container, IAppSplash? splash, IBootstrapLogger? logger, IBootstrapProgressMonitor? monitor,
        StartupPlan plan)
    {
        ServiceContainer = container;
        BootstrapLogger = logger;
        ProgressMonitor = monitor;
        HostObject = CommonAppHostObject.Create();
        _appSplash = splash;
        _plan = plan;
    }

    public IServiceContainer ServiceContainer { get; }

    public IAppHostObject HostObject { get; }

    public IBootstrapLogger? BootstrapLogger { get; }

    public IBootstrapProgressMonitor? ProgressMonitor { get; }

    public async Task RunAsync(CancellationToken token)
    {
        var timeReport = new BootstrapTimeReport();
        try
        {
            // Attaching comes first, so that actions already find the host attached; it is inside
            // the try, so a failure here also stops the logger.
            AppHost.AttachAppHost(this);
            BootstrapLogger?.Log("= AppHost Running Started");
            timeReport.Start();
            await RunAsyncInternal(timeReport, token);
        }
        catch (Exception error)
        {
            timeReport.Stop();
            BootstrapLogger?.Stop(success: false, error);
            throw;
        }

        // Reached only after a success: the host lets go of the splash and the actions, which have
        // no further use.
        _appSplash = null;
        _plan.Clear();
        timeReport.Stop();

        BootstrapLogger?.Log("= AppHost Running Complete");
        BootstrapLogger?.AddReport(timeReport);
        if (BootstrapLogger is { EnableAutostop: true })
            BootstrapLogger.Stop(success: true, error: null);
    }

    private async Task RunAsyncInternal(BootstrapTimeReport timeReport, CancellationToken token)
    {
        if (_appSplash is not null)
        {
            BootstrapLogger?.Log("== Show splash");
            await _appSplash.ShowAsync(token);
        }

        var progress = new BootstrapProgressContext { TotalSteps = _plan.Count };
        foreach (var action in _plan.InRunOrder())
        {
            await ExecuteAsync(action, progress, timeReport.GetServiceTimer(action.ServiceName), token);
            // Catches a cancellation that the action itself ignored. After the last action it
            // still ends the run as failed, before the splash is hidden.
            token.ThrowIfCancellationRequested();
        }

        if (_appSplash is not null)
        {
            BootstrapLogger?.Log("== Hide splash");
            await _appSplash.HideAsync(token);
        }
    }

    private async Task ExecuteAsync(
        IAppHostAction action, BootstrapProgressContext progress, BootstrapTimer? timer, CancellationToken token)
    {
        var service = string.IsNullOrEmpty(action.ServiceName) ? "" : $", Service = {action.ServiceName}";
        BootstrapLogger?.Log($"== Execute action {action} [Layer: {action.Layer}, Queue: {action.Queue}{service}]");

        progress.Layer = action.Layer;
        progress.Queue = action.Queue;
        progress.ServiceName = action.ServiceName;
        ProgressMonitor?.StepRunning(progress);

        timer?.Start();
        await action.Execute(this, token);
        timer?.Stop();

        // Counted only once the action has finished: with 3 steps, the second one is announced
        // with CompletedSteps at 1 and completed with 2.
        progress.CompletedSteps++;
        ProgressMonitor?.StepCompleted(progress);
    }
}
