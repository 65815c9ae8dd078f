namespace Kelvor.ApplicationHost;

/// <summary>A step that is done when its function returns.</summary>
public sealed class AppHostAction(AppHostLayer layer, AppHostQueue queue, string? serviceName, Action<IAppHost> action)
    : DelegateAction<Action<IAppHost>>(layer, queue, serviceName, action)
{
    public AppHostAction(AppHostLayer layer, string? serviceName, Action<IAppHost> action)
        : this(layer, AppHostQueue.Main, serviceName, action)
    {
    }

    public AppHostAction(AppHostLayer layer, Action<IAppHost> action)
        : this(layer, serviceName: null, action)
    {
    }

    public override Task Execute(IAppHost host, CancellationToken token)
    {
        Function(host);
        return Task.CompletedTask;
    }
}
