namespace Kelvor.ApplicationHost;

/// <summary>Adds functions as steps, by default on the <c>CommonServices</c> layer and the <c>Main</c> queue.</summary>
public static class AppHostActionExtensions
{
    extension(IAppHostBuilder builder)
    {
        public IAppHostBuilder AddConfigureAction(AppHostLayer layer, string? serviceName, Action<IAppHost> action) =>
            builder.AddConfigureAction(new AppHostAction(layer, serviceName, action));

        public IAppHostBuilder AddConfigureAction(AppHostQueue queue, string? serviceName, Action<IAppHost> action) =>
            builder.AddConfigureAction(new AppHostAction(AppHostLayer.Default, queue, serviceName, action));

        public IAppHostBuilder AddConfigureAction(string? serviceName, Action<IAppHost> action) =>
            builder.AddConfigureAction(AppHostLayer.Default, serviceName, action);

        public IAppHostBuilder AddRunAction(AppHostLayer layer, string? serviceName, Action<IAppHost> action) =>
            builder.AddRunAction(new AppHostAction(layer, serviceName, action));

        public IAppHostBuilder AddRunAction(AppHostQueue queue, string? serviceName, Action<IAppHost> action) =>
            builder.AddRunAction(new AppHostAction(AppHostLayer.Default, queue, serviceName, action));

        public IAppHostBuilder AddRunAction(AppHostLayer layer, Action<IAppHost> action) =>
            builder.AddRunAction(new AppHostAction(layer, action));

        public IAppHostBuilder AddRunAction(string? serviceName, Action<IAppHost> action) =>
            builder.AddRunAction(AppHostLayer.Default, serviceName, action);
    }
}
