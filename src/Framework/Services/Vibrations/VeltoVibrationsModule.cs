/*
 * Binds the Android vibration service in the configure step and starts it in the run step, both in
 * the CommonServiceModules layer.
 */
using Kelvor.ApplicationHost;
using Kelvor.Ioc;

namespace VeltoTools.VeltoVibrations;

/// <summary>Registers the vibration motor a layer ahead of the haptic service that looks for it.</summary>
public sealed class VeltoVibrationsModule : IAppHostModule
{
    public const string ServiceName = "VeltoVibrations";

    public void AttachToAppHostBuilder(IAppHostBuilder builder) => builder
        .AddConfigureAction(AppHostLayer.CommonServiceModules, ServiceName, Configure)
        .AddRunAction(AppHostLayer.CommonServiceModules, ServiceName, Run);

    /// <summary>
    /// One singleton stands behind both abstractions, so the object that Run starts is also the one
    /// found as IHapticServiceModule.
    /// </summary>
    private static void Configure(IAppHost host) => host.ServiceContainer.CreateService<VeltoVibrationsService_Android>()
        .ExclusivelyBindTo<VeltoVibrationsService>()
        .ExclusivelyBindTo<IHapticServiceModule>()
        .AsSingleton();

    private static void Run(IAppHost host) => host.ServiceContainer.GetService<VeltoVibrationsService>()?.Run();
}
