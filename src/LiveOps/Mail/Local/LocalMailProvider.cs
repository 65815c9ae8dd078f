using VeltoTools.Feeds;
using VeltoTools.Loggers;

namespace VeltoTools.Mail;

/// <summary>Keeps the letters that the application posts to itself, inside the mail service's record.</summary>
public sealed partial class LocalMailProvider : IMailProvider, IMailServiceEventsHandler
{
    private const string NotConfigured = "Provider is not configured.";

    private readonly Func<LocalLetterModel, ILetter?> _lettersFactory;
    private readonly bool _autoRemoveExpiredLetters;
    private readonly float _syncDelay;
    private readonly DelayedSync<ISyncLettersResult> _sync;
    private LettersCollection<ILetter> _letters = [];
    private LocalMailProviderData? _data;
    private ILogger? _logger;

    /// <summary>The change of the data that the letters show.</summary>
    private int _lastChangeId;

    public LocalMailProvider(LocalMailProviderConfig config)
    {
        _lettersFactory = config.LettersFactory ?? (static model => new LocalLetter(model));
        (_autoRemoveExpiredLetters, _syncDelay) = (config.AutoRemoveExpiredLetters, config.SyncDelay);
        _sync = new(SynchronizeAsync);
    }

    public string Id => nameof(LocalMailProvider);

    public ILettersReadOnlyCollection<ILetter> Letters => _letters;

    public bool IsConfigured => _data is not null;

    private LocalMailProviderData Data => _data ?? throw new InvalidOperationException(NotConfigured);

    public Task ConfigureAsync(IMailServiceData serviceData, CancellationToken token)
    {
        _logger = serviceData.Logger;
        _data = serviceData.ResolveProviderData<LocalMailProviderData>(Id, create: true)!;
        _data.ReadFaults.ForEach(fault => _logger?.LogError($"{Id}: {fault}"));
        _lastChangeId = _data.LastChangeId;
        _letters = new((_data.Letters ?? []).Where(model => model.Validate(_logger)).Select(CreateLetter).OfType<ILetter>());
        return Task.CompletedTask;
    }

    public Task RunAsync(CancellationToken token) => Task.CompletedTask;

    /// <summary>Stores the model, with a time of arrival and a hash if it lacks them. It is listed after the delay.</summary>
    public void AddLetter(LocalLetterModel model)
    {
        var data = Data;
        if (!model.Validate(_logger))
            throw new InvalidOperationException("Invalid letter model.");
        if (data.ContainsLetter(model.Id!))
            throw new InvalidOperationException($"Letter with id '{model.Id}' already exists.");

        model.ReceivedAt ??= Clock.UtcNow;
        if (!model.HasHash())
            model.Hash = MailServiceUtils.GenerateHash(model);
        data.AddLetter(model);
        SyncLetters(_syncDelay);
    }

    public bool RemoveLetter(string id) => SyncIf(Data.RemoveLetter(id));

    public bool RemoveExpiredLetters() => SyncIf(Data.RemoveExpiredLetters());

    /// <summary>True from the moment that a letter is added until the synchronisation after its removal.</summary>
    public bool ContainsLetter(string id) => Data.ContainsLetter(id) || _letters.Contains(id);

    /// <summary>Also finds a letter that is not listed yet, as a new object each time.</summary>
    public ILetter? FindLetter(string id)
    {
        var model = Data.FindLetter(id);
        return _letters.FindLetter(id) ?? (model is null ? null : CreateLetter(model));
    }

    public void ResetLocalState(IMailServiceData serviceData)
    {
        _data?.Clear();
        _data = serviceData.ResolveProviderData<LocalMailProviderData>(Id, create: true);
        _letters.Clear();
        _lastChangeId = 0;
    }

    public Task ResetRemoteStateAsync(CancellationToken token) => Task.CompletedTask;

    public void OnLetterRead(string id) => _data?.FindLetter(id)?.IsRead = true;

    public void OnLetterClaimed(string id) => _data?.FindLetter(id)?.IsClaimed = true;

    private bool SyncIf(bool hasChanged)
    {
        if (hasChanged)
            SyncLetters(_syncDelay);
        return hasChanged;
    }

    /// <summary>The model stays stored, so a failure here would otherwise end every start-up and synchronisation.</summary>
    private ILetter? CreateLetter(LocalLetterModel model)
    {
        try
        {
            return _lettersFactory(model);
        }
        catch (Exception error)
        {
            _logger?.LogError($"{Id}: Skipped the letter '{model.Id}', which cannot be built.", error);
            return null;
        }
    }
}
