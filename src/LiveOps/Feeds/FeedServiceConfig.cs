using VeltoTools.Loggers;

namespace VeltoTools.Feeds;

/// <summary>What start-up code tells the mail or the offers service.</summary>
public abstract class FeedServiceConfig<TProvider>
{
    public bool Enabled { get; set; } = true;

    /// <summary>Without any, the service is disabled.</summary>
    public List<TProvider> Providers { get; } = [];

    public List<ILogger> Loggers { get; } = [];
}
