/*
 * Gathers the splash, logger, monitor and actions of an application and passes them to a new
 * CommonAppHost. Modules add their actions by calling back into the same builder, so all actions
 * end in one plan. Each setter returns the builder for chaining. Set the logger first, because
 * additions made before it are not logged.
 */
using Kelvor.Ioc;

namespace Kelvor.ApplicationHost;

/// <inheritdoc cref="IAppHostBuilder"/>
public sealed class CommonAppHostBuilder : IAppHostBuilder
{
    /// <summary>
    /// Compares by reference, so two separate modules count as different even if their Equals says
    /// otherwise.
    /// </summary>
    private readonly HashSet<IAppHostModule> _modules = new(ReferenceEqualityComparer.Instance);
    private readonly StartupPlan _plan = new();
    private IAppSplash? _appSplash;
    private IBootstrapLogger? _logger;
    private IBootstrapProgressMonitor? _progressMonitor;

    /// <summary>The container that the built host will own.</summary>
    public IServiceContainer ServiceContainer => field ??= new ServiceContainer();

    public IAppHostBuilder SetApplicationSplash(IAppSplash? splash)
    {
        _appSplash = splash;
        return this;
    }

    public IAppHostBuilder SetBootstrapLogger(IBootstrapLogger? logger)
    {
        // The old logger is stopped before the new one is checked, so passing the same logger
        // again can restart it. Null just removes it.
        _logger?.Stop(success: false, new OperationCanceledException("Logger canceled."));
        _logger = logger;
        if (logger is { IsRunning: false })
            logger.Start();

        return this;
    }

    public IAppHostBuilder SetBootstrapProgessMonitor(IBootstrapProgressMonitor? monitor)
    {
        if (_progressMonitor is not null)
            throw new InvalidOperationException("Progress monitor is already defined.");

        _progressMonitor = monitor;
        return this;
    }

    public IAppHostBuilder AddConfigureAction(IAppHostAction? action)
    {
        if (action is not null)
        {
            _logger?.Log($"Add configure action {action}");
            _plan.AddConfigureAction(action);
        }

        return this;
    }

    public IAppHostBuilder AddRunAction(IAppHostAction? action)
    {
        if (action is not null)
        {
            _logger?.Log($"Add run action {action}");
            _plan.AddRunAction(action);
        }

        return this;
    }

    public IAppHostBuilder AddModule(IAppHostModule? module, AddModuleOptions options = AddModuleOptions.None)
    {
        if (module is null)
            return this;

        // The module is recorded before it is attached, so one that adds itself again while
        // attaching throws instead of recursing. With AllowMultiple a repeated module is attached
        // again and adds its actions a second time.
        if (!_modules.Add(module) && !options.HasFlag(AddModuleOptions.AllowMultiple))
            throw new InvalidOperationException($"Module '{module.GetType().FullName}' already exists.");

        _logger?.Log($"Add module {module}");
        module.AttachToAppHostBuilder(this);
        return this;
    }

    public IAppHost Build()
    {
        _modules.Clear();
        // The host receives the builder's own plan, not a copy, and empties it after a successful
        // run.
        return new CommonAppHost(ServiceContainer, _appSplash, _logger, _progressMonitor, _plan);
    }
}
