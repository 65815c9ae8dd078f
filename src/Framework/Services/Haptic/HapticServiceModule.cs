/*
 * Connects the haptic service to the host: `CreateService` makes a plain instance, and `Run` later
 * gives it the configuration and the services where it looks for its devices.
 */
namespace VeltoTools;

/// <summary>Registers and starts <see cref="CommonHapticService"/>.</summary>
public sealed class HapticServiceModule(HapticServiceConfig? config, Action<HapticServiceConfig>? configAction, bool isFallback)
    : ServiceModule<IHapticService, CommonHapticService, HapticServiceConfig>(ServiceName, config, configAction, isFallback)
{
    public const string ServiceName = "HapticService";

    protected override CommonHapticService CreateService(HapticServiceConfig config) => new();

    protected override void Run(CommonHapticService service, HapticServiceConfig config, IServiceProvider services) =>
        service.Run(config, services);
}
