/*
 * Plugs the user-input service into ServiceModule, which binds it in the configure step and calls
 * Run in a later one.
 */
namespace VeltoTools;

/// <summary>Registers and starts <see cref="CommonUserInputService"/>.</summary>
public sealed class UserInputServiceModule(
    UserInputServiceConfig? config, Action<UserInputServiceConfig>? configAction, bool isFallback)
    : ServiceModule<IUserInputService, CommonUserInputService, UserInputServiceConfig>(
        ServiceName, config, configAction, isFallback)
{
    public const string ServiceName = "UserInputService";

    /// <summary>
    /// The configuration is left for Run, so the bound service has no controllers until it is
    /// started.
    /// </summary>
    protected override CommonUserInputService CreateService(UserInputServiceConfig config) => new();

    protected override void Run(CommonUserInputService service, UserInputServiceConfig config, IServiceProvider services) =>
        service.Run(config);
}
