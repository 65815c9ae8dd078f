/*
 * Builds one of three clocks from the configuration: the stub when disabled, otherwise the
 * development or the plain runtime service. CreateService makes the choice, and RunAsync then
 * starts the result if it has anything to start.
 */
namespace VeltoTools.Timing;

/// <summary>Registers and starts the date-time service: a stub when disabled, a shiftable one in development.</summary>
public sealed class DateTimeServiceModule(
    DateTimeServiceConfig? config, Action<DateTimeServiceConfig>? configAction, bool isFallback)
    : ServiceModule<IDateTimeService, IDateTimeService, DateTimeServiceConfig>(ServiceName, config, configAction, isFallback)
{
    public const string ServiceName = "DateTimeService";

    protected override IDateTimeService CreateService(DateTimeServiceConfig config)
    {
        if (!config.Enabled)
            return new DateTimeService_Stub();
        return VeltoGameSettings.Instance.IsDevelopmentBuild
            ? new DateTimeService_Dev(config)
            : new DateTimeService_Runtime(config);
    }

    /// <summary>
    /// DateTimeService_Dev derives from DateTimeService_Runtime, so the type test matches it too;
    /// the stub gets a completed task.
    /// </summary>
    protected override Task RunAsync(
        IDateTimeService service, DateTimeServiceConfig config, IServiceProvider services, CancellationToken token) =>
        service is DateTimeService_Runtime runtime ? runtime.RunAsync(config, token) : Task.CompletedTask;
}
