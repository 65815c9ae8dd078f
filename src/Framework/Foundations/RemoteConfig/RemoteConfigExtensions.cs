using Kelvor.ApplicationHost;

namespace VeltoTools;

/// <summary>Applies remote configuration as a step of the start-up, before the services run.</summary>
public static class RemoteConfigExtensions
{
    private const string ServiceName = "RemoteConfig";

    /// <summary>Adds a step that applies a text that is known already; an empty one adds nothing.</summary>
    public static IAppHostBuilder ApplyRemoteConfig(this IAppHostBuilder builder, object target, string? json)
    {
        ArgumentNullException.ThrowIfNull(target);
        return string.IsNullOrEmpty(json) ? builder : builder.ApplyRemoteConfig(target, () => json);
    }

    /// <summary>Adds a step that asks for the text when it runs.</summary>
    public static IAppHostBuilder ApplyRemoteConfig(this IAppHostBuilder builder, object target, Func<string?> jsonFunc)
    {
        ArgumentNullException.ThrowIfNull(target);
        ArgumentNullException.ThrowIfNull(jsonFunc);
        return AddStep(builder, _ => ApplyRemoteConfigImpl(target, jsonFunc()));
    }

    /// <summary>Adds the caller's own step, when the game runs on one of the platforms.</summary>
    public static IAppHostBuilder ApplyRemoteConfig(this IAppHostBuilder builder, Platforms platforms, Action<IAppHost> action)
    {
        ArgumentNullException.ThrowIfNull(action);
        return platforms.IsEnabled() ? AddStep(builder, action) : builder;
    }

    public static IAppHostBuilder ApplyRemoteGameSettings(this IAppHostBuilder builder, string? json) =>
        builder.ApplyRemoteConfig(VeltoGameSettings.Instance, json);

    public static IAppHostBuilder ApplyRemoteGameSettings(this IAppHostBuilder builder, Func<string?> jsonFunc) =>
        builder.ApplyRemoteConfig(VeltoGameSettings.Instance, jsonFunc);

    /// <summary>Applies a text at once.</summary>
    public static void ApplyRemoteConfigImpl(object target, string? json) => RemoteConfigUtils.ApplyRemoteConfig(target, json);

    private static IAppHostBuilder AddStep(IAppHostBuilder builder, Action<IAppHost> action) =>
        builder.AddConfigureAction(AppHostLayer.CommonServices, ServiceName, action);
}
