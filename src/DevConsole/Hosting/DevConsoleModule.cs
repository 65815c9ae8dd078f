using Kelvor.ApplicationHost;
using Kelvor.Ioc;

namespace Kelvor.DevConsole;

/// <summary>Captures the log from the first start-up step on, then registers and builds the console.</summary>
/// <param name="predicate">Asked once whether the console exists at all.</param>
public sealed class DevConsoleModule(Type consoleType, DevConsoleConfig config, Func<bool>? predicate) : IAppHostModule
{
    public const string ServiceName = "Dev Console";

    private bool? _enabled;
    private bool _binded;

    private bool IsEnabled => _enabled ??= predicate?.Invoke() ?? true;

    public void AttachToAppHostBuilder(IAppHostBuilder builder) => builder
        .AddConfigureAction(AppHostLayer.Core, ServiceName, StartCapture)
        .AddConfigureAction(AppHostLayer.CommonServices, ServiceName, Register)
        .AddRunAction(AppHostLayer.CommonServices, ServiceName, Initialize);

    private void StartCapture(IAppHost host)
    {
        if (!IsEnabled)
            return;

        new LogRecordsCache().TrySetAsCurrent();
        LogRecordsCache.Current!.IncReference();
    }

    private void Register(IAppHost host)
    {
        if (!IsEnabled)
            return;

        host.ServiceContainer.CreateService().SetImplementationType(consoleType).ExclusivelyBindTo<IDevConsole>().AsSingleton();
        _binded = true;
    }

    private void Initialize(IAppHost host)
    {
        if (!_binded)
            return;

        try
        {
            ((DevConsole)host.ServiceContainer.GetRequiredService<IDevConsole>()).Init(config);
        }
        finally
        {
            // Capture goes on only if a log page has taken a reference of its own.
            LogRecordsCache.Current?.DecReference();
        }
    }
}
