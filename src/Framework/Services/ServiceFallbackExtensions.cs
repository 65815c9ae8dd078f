using Kelvor.ApplicationHost;
using Kelvor.Ioc;

namespace VeltoTools;

/// <summary>Fallbacks for services that need no starting.</summary>
public static class ServiceFallbackExtensions
{
    extension(IAppHostBuilder builder)
    {
        /// <summary>Binds a <typeparamref name="TService"/> that the container makes, unless the abstraction is bound.</summary>
        public IAppHostBuilder AddFallbackAction<TAbstraction, TService>(string serviceName)
            where TService : TAbstraction =>
            builder.AddWhenUnbound<TAbstraction>(serviceName, service => service.SetImplementationType<TService>());

        /// <summary>Binds what the function makes, unless the abstraction is bound.</summary>
        public IAppHostBuilder AddFallbackAction<TAbstraction>(string serviceName, Func<TAbstraction> create)
            where TAbstraction : class =>
            builder.AddWhenUnbound<TAbstraction>(serviceName, service => service.SetImplementationInstance(create()));

        private IAppHostBuilder AddWhenUnbound<TAbstraction>(
            string serviceName, Func<IServiceFluentDescriptor, IServiceFluentDescriptor> implement) =>
            builder.AddConfigureAction(AppHostQueue.Backward, serviceName, host =>
            {
                if (!host.ServiceContainer.ContainsAbstraction<TAbstraction>())
                    implement(host.ServiceContainer.CreateService()).ExclusivelyBindTo<TAbstraction>().AsSingleton();
            });
    }
}
