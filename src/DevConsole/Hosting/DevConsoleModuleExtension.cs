using Kelvor.ApplicationHost;

namespace Kelvor.DevConsole;

/// <summary>Adds the developer console to an application. Without a predicate it is always enabled.</summary>
public static class DevConsoleModuleExtension
{
    public static IAppHostBuilder AddDevConsole<T>(this IAppHostBuilder builder, Func<bool>? predicate = null)
        where T : DevConsole => builder.AddDevConsole<T>(new DevConsoleConfig(), predicate);

    /// <summary>Runs <paramref name="configure"/> inside this call, whether or not the console will be enabled.</summary>
    public static IAppHostBuilder AddDevConsole<T>(
        this IAppHostBuilder builder, Action<DevConsoleConfig> configure, Func<bool>? predicate = null)
        where T : DevConsole
    {
        var config = new DevConsoleConfig();
        configure(config);
        return builder.AddDevConsole<T>(config, predicate);
    }

    public static IAppHostBuilder AddDevConsole<T>(
        this IAppHostBuilder builder, DevConsoleConfig? config, Func<bool>? predicate = null)
        where T : DevConsole => builder.AddModule(new DevConsoleModule(typeof(T), config ?? new(), predicate));
}
