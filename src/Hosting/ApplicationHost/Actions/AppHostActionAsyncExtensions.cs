namespace Kelvor.ApplicationHost;

/// <summary>Adds asynchronous functions as steps: a layer implies the <c>Main</c> queue, a queue <c>CommonServices</c>.</summary>
public static class AppHostActionAsyncExtensions
{
    extension(IAppHostBuilder builder)
    {
        public IAppHostBuilder AddConfigureAction(
            AppHostLayer layer, string? serviceName, Func<IAppHost, CancellationToken, Task> action) =>
            builder.AddConfigureAction(new AppHostActionAsync(layer, serviceName, action));

        public IAppHostBuilder AddConfigureAction(
            AppHostQueue queue, string? serviceName, Func<IAppHost, CancellationToken, Task> action) =>
            builder.AddConfigureAction(new AppHostActionAsync(AppHostLayer.Default, queue, serviceName, action));

        public IAppHostBuilder AddRunAction(
            AppHostLayer layer, string? serviceName, Func<IAppHost, CancellationToken, Task> action) =>
            builder.AddRunAction(new AppHostActionAsync(layer, serviceName, action));

        public IAppHostBuilder AddRunAction(
            AppHostQueue queue, string? serviceName, Func<IAppHost, CancellationToken, Task> action) =>
            builder.AddRunAction(new AppHostActionAsync(AppHostLayer.Default, queue, serviceName, action));
    }
}
