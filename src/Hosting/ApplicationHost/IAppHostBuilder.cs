namespace Kelvor.ApplicationHost;

/// <summary>Assembles the application. No action runs while it is being filled.</summary>
public interface IAppHostBuilder
{
    IAppHostBuilder SetApplicationSplash(IAppSplash? splash);

    /// <summary>Starts the logger unless it runs already; one that it replaces is stopped as failed.</summary>
    IAppHostBuilder SetBootstrapLogger(IBootstrapLogger? logger);

    /// <summary>Sets the one monitor that is told of every step.</summary>
    IAppHostBuilder SetBootstrapProgessMonitor(IBootstrapProgressMonitor? monitor);

    /// <summary>Adds an action that registers services; a layer's configure actions all precede its run actions.</summary>
    IAppHostBuilder AddConfigureAction(IAppHostAction? action);

    /// <summary>Adds an action that starts services.</summary>
    IAppHostBuilder AddRunAction(IAppHostAction? action);

    /// <summary>Lets the module add its actions, at once.</summary>
    IAppHostBuilder AddModule(IAppHostModule? module, AddModuleOptions options = AddModuleOptions.None);

    IAppHost Build();
}
