/*
 * Synchronises the listed letters with the stored models. Requests go through _sync, which runs
 * SynchronizeAsync: it announces the start, waits out the delay, lists the changes and reports
 * completion. Comparing _lastChangeId with the data's LastChangeId tells whether there is anything
 * to list.
 */
using Kelvor.Threading;

namespace VeltoTools.Mail;

public sealed partial class LocalMailProvider
{
    public event Action<IMailProvider>? SyncLettersStarted;

    public event Action<IMailProvider, ISyncLettersResult>? SyncLettersCompleted;

    /// <inheritdoc cref="MailService.SyncLetters"/>
    public void SyncLetters(float delay = 0) => RequestSync(delay, AppCancellationTokenSource.GlobalToken).RunUnattended();

    public Task<ISyncLettersResult> SyncLettersAsync(CancellationToken token = default) => RequestSync(0, token);

    /// <summary>
    /// Without configuration this throws at once, before there is a task.
    /// </summary>
    private Task<ISyncLettersResult> RequestSync(float delay, CancellationToken token) =>
        IsConfigured ? _sync.Request(delay, token) : throw new InvalidOperationException(NotConfigured);

    private async Task<ISyncLettersResult> SynchronizeAsync(CancellationToken token)
    {
        // Stays null if the wait is cancelled or a step throws; subscribers then get the old
        // letters as unchanged, while the caller still gets the exception.
        ISyncLettersResult? result = null;
        try
        {
            SyncLettersStarted?.Invoke(this);
            await _sync.WaitOutDelayAsync(token);
            return result = ListChanges();
        }
        finally
        {
            ReportCompletion(result ?? ListUnchanged());
        }
    }

    private ISyncLettersResult ListChanges()
    {
        // Must precede reading LastChangeId, which a removal raises.
        if (_autoRemoveExpiredLetters)
            Data.RemoveExpiredLetters();
        var changeId = Data.LastChangeId;
        if (changeId == _lastChangeId)
            return ListUnchanged();

        var oldLetters = MailServiceUtils.CreateLettersDictionary(_letters);
        var newLetters = new LettersCollection<ILetter>();
        var models = MailServiceUtils.CreateModelsDictionary(Data.Letters).Values;
        var result = MailServiceUtils.MergeLetters(models, oldLetters, newLetters, CreateLetter, logger: _logger);
        // A new collection replaces the old one, because the service keeps the old one as its
        // snapshot.
        if (result.HasChanges)
            _letters = newLetters;
        // Set only after the merge, so a merge that throws is tried again next time.
        _lastChangeId = changeId;
        return result;
    }

    private SyncLettersResult ListUnchanged() => new(_letters, LetterSyncStatus.Unchanged);

    private void ReportCompletion(ISyncLettersResult result)
    {
        var changeId = Data.LastChangeId;
        try
        {
            SyncLettersCompleted?.Invoke(this, result);
        }
        finally
        {
            // A subscriber's change has joined this synchronisation, which is too late to list it.
            if (Data.LastChangeId != changeId)
                SyncAgainAsync().RunUnattended();
        }
    }

    private async Task SyncAgainAsync()
    {
        // The current synchronisation is still running here, and a request made now would only
        // join it.
        await Wait.NextFrame();
        SyncLetters(_syncDelay);
    }
}
