using Kelvor.ApplicationHost;
using Kelvor.Ioc;

namespace VeltoTools.Tests.Services;

internal static class ServiceTesting
{
    extension(TestEngine engine)
    {
        /// <summary>Runs a host to its end; only once in a process, so inside <see cref="Isolated"/>.</summary>
        public void StartHost(Func<IAppHostBuilder, IAppHostBuilder> assemble)
        {
            BuiltInAssets.Register();
            engine.Await(assemble(AppHost.CreateDefault()).Build().RunAsync());
        }
    }

    /// <summary>Registers the service for every interface it has.</summary>
    public static IServiceContainer With(this IServiceContainer container, object service)
    {
        container.AddService(new Descriptor(service));
        return container;
    }

    private sealed record Descriptor(object ImplementationInstance) : IServiceDescriptor
    {
        public ServiceLifetime Lifetime => ServiceLifetime.Singleton;

        public Type ImplementationType => ImplementationInstance.GetType();

        public ServiceBinding[] Bindings =>
            [.. ImplementationType.GetInterfaces().Select(type => new ServiceBinding(type, default))];

        public Func<IServiceProvider, object?>? ImplementationFactory => null;
    }
}
