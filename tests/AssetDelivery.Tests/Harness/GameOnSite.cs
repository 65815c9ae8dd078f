using Kelvor.ApplicationHost;
using VeltoTools.Loggers;

namespace VeltoTools.Addressable.Tests;

/// <summary>One run of a game that downloads from a <see cref="Site"/>.</summary>
internal sealed class GameOnSite : TestEngine, ILogger
{
    public GameOnSite(Site site)
        : base(site.DataFolder, platform => platform.ContentFolder = site.ContentFolder)
    {
        KeepPaceWithRealTime();
        Config.Loggers.Add(this);
    }

    public AddressableServiceConfig Config { get; } = new();

    /// <summary>What the service has logged.</summary>
    public List<string> Said { get; } = [];

    public IAddressableService Start() => Start(new CommonAddressableService_Runtime());

    public T Start<T>(T service)
        where T : CommonAddressableService
    {
        service.Configure(Config);
        Await(service.RunAsync(Config, CancellationToken.None));
        return service;
    }

    /// <summary>Starts the service as an application does; only inside <see cref="Isolated"/>.</summary>
    public IAddressableService StartHost(BuildConfiguration configuration = BuildConfiguration.Release)
    {
        VeltoGameSettings.Instance.BuildConfiguration = configuration;
        Await(AppHost.CreateDefault().AddAddressableService(Config).Build().RunAsync());
        return AddressableService.Required;
    }

    /// <summary>What a task fails with.</summary>
    public T Failure<T>(Task task)
        where T : Exception
    {
        RunUntil(() => task.IsCompleted);
        return Assert.ThrowsAny<T>(task.GetAwaiter().GetResult);
    }

    void ILogger.Log(LogLevel level, string message) => Said.Add(message);
}
