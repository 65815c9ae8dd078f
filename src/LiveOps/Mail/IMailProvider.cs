using VeltoTools.Feeds;

namespace VeltoTools.Mail;

/// <summary>A source of letters.</summary>
public interface IMailProvider : IFeedProvider<IMailServiceData>
{
    /// <summary>Raised before every synchronisation, whoever asked for it.</summary>
    event Action<IMailProvider>? SyncLettersStarted;

    /// <summary>Raised after every synchronisation, also one that failed.</summary>
    event Action<IMailProvider, ISyncLettersResult>? SyncLettersCompleted;

    /// <summary>The service keeps this object as a snapshot, so changed letters must come in a new collection.</summary>
    ILettersReadOnlyCollection<ILetter>? Letters { get; }

    /// <summary>Synchronises now, and reports every letter with its status.</summary>
    Task<ISyncLettersResult> SyncLettersAsync(CancellationToken token);
}
