using Kelvor.Threading;
using VeltoTools.Feeds;

namespace VeltoTools.Mail;

/// <summary>The player's inbox: the letters of all providers, and which of them were read and claimed.</summary>
public sealed partial class MailService : FeedService<ILetter, LetterSyncItem, ISyncLettersResult, IMailProvider, MailServiceData>
{
    private MailService()
        : base(new()
        {
            Service = MailServiceModule.ServiceName,
            Items = "Letters",
            File = "mail-service.json",
            StorageId = "vt-mail-service",
            NoProviders = "No mail providers. Disable service.",
            LocalResetDone = "Mail service local state was reset.",
            RemoteResetStarted = "Mail service remote state is being reset.",
            RemoteResetDone = "Mail service remote state was reset.",
            RemoteResetFailed = "Failed to reset mail service remote state.",
        })
    {
    }

    /// <summary>Raised once for synchronisations that nest or overlap, whoever started them.</summary>
    public event Action? SyncLettersStarted;

    /// <inheritdoc cref="SyncLettersStarted"/>
    public event Action<ISyncLettersResult>? SyncLettersCompleted;

    public static MailService Instance { get; } = new();

    /// <summary>None while the service is disabled or not configured.</summary>
    public MailServiceData? Data => Record;

    /// <summary>The letters as of the last synchronisation. The service must be ready.</summary>
    public ILettersReadOnlyCollection<ILetter> Letters => (ILettersReadOnlyCollection<ILetter>)Items;

    private protected override ISyncLettersResult EmptyResult => SyncLettersResult.Empty;

    private protected override Action? SyncStartedSubscribers => SyncLettersStarted;

    private protected override Action<ISyncLettersResult>? SyncCompletedSubscribers => SyncLettersCompleted;

    /// <summary>Synchronises after the seconds given, or joins the synchronisation under way and shortens its wait.</summary>
    public void SyncLetters(float delay = 0) => Sync.Request(delay, AppCancellationTokenSource.GlobalToken).RunUnattended();

    /// <summary>Synchronises now, or joins the synchronisation under way. A provider that fails counts as unchanged.</summary>
    public Task<ISyncLettersResult> SyncLettersAsync(CancellationToken token = default) => Sync.Request(0, token);

    internal IMailProvider? FindMailProvider(string id) => Providers.FirstOrDefault(provider => provider.Id == id);

    private protected override IReadOnlyCollection<ILetter>? ItemsOf(IMailProvider provider) => provider.Letters;

    private protected override ILetter? Find(IMailProvider provider, string id) => provider.Letters?.FindLetter(id);

    private protected override IReadOnlyCollection<ILetter> Collect(ILetter[] items) =>
        items is [] ? LettersCollection<ILetter>.Empty : new LettersCollection<ILetter>(items);

    private protected override void Subscribe(IMailProvider provider)
    {
        provider.SyncLettersStarted += source => OpenSync(source.Id);
        provider.SyncLettersCompleted += (source, result) => CloseSync(source.Id, result);
    }

    private protected override Task<ISyncLettersResult> SyncProviderAsync(IMailProvider provider, CancellationToken token) =>
        provider.SyncLettersAsync(token);

    private protected override ISyncLettersResult CreateResult(Action<SyncResult<ILetter, LetterSyncItem>> fill)
    {
        var result = new SyncLettersResult();
        fill(result);
        return result;
    }
}
