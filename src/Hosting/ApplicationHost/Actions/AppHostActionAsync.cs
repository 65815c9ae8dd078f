namespace Kelvor.ApplicationHost;

/// <summary>A step that holds up the start-up until its function's task has ended.</summary>
public sealed class AppHostActionAsync(
    AppHostLayer layer, AppHostQueue queue, string? serviceName, Func<IAppHost, CancellationToken, Task> action)
    : DelegateAction<Func<IAppHost, CancellationToken, Task>>(layer, queue, serviceName, action)
{
    public AppHostActionAsync(AppHostLayer layer, string? serviceName, Func<IAppHost, CancellationToken, Task> action)
        : this(layer, AppHostQueue.Main, serviceName, action)
    {
    }

    public override Task Execute(IAppHost host, CancellationToken token) => Function(host, token);
}
