/*
 * Each wanted bundle becomes a Transfer keyed by its hash, which checks the copy on disk and
 * downloads only if that check fails. Fetch joins the transfers, polls them until all have ended,
 * one has failed or the operation is released, and then leaves them; the last user to leave stops
 * a transfer. Neither the dictionary nor the user counts are locked, so calls to Fetch must not
 * run on several threads at once.
 */
namespace Engine.Bundles;

/// <summary>Brings bundles into the cache. Operations that want the same bundle at the same time share one transfer.</summary>
internal sealed class Downloader(BundleServer server, BundleCache cache) : IDisposable
{
    private const int MostAtOnce = 4;
    private static readonly TimeSpan TimeToTidyUp = TimeSpan.FromSeconds(2);

    private readonly Dictionary<string, Transfer> _transfers = [];
    private readonly SemaphoreSlim _slots = new(MostAtOnce);

    /// <summary>Completes when all the bundles lie in the cache, checked. It gives up when nobody holds the operation.</summary>
    public async Task Fetch(IEnumerable<Bundle> bundles, AssetOperation operation)
    {
        var wanted = bundles.DistinctBy(bundle => bundle.Sha256).Where(bundle => !cache.IsChecked(bundle)).ToList();
        // A copy on disk that is still unchecked counts as no bytes, since it is normally only
        // hashed.
        var total = wanted.Where(bundle => !cache.Contains(bundle)).Sum(bundle => bundle.Size);
        var transfers = wanted.ConvertAll(Join);
        try
        {
            if (operation.Blocks)
                SpinWait.SpinUntil(IsOver);
            else
                await Wait.Until(IsOver);

            if (!operation.IsValid)
                throw new OperationCanceledException("The download was given up.");
            if (transfers.Find(HasFailed) is { } failed)
                await failed.Work;

            operation.ReportDownload(total, total);
        }
        finally
        {
            transfers.ForEach(transfer => transfer.Leave());
        }

        bool IsOver()
        {
            // If such a copy proves damaged, it is downloaded after all: with a total of 0 and 100
            // bytes received, the cap reports 0.
            operation.ReportDownload(Math.Min(transfers.Sum(transfer => transfer.Received), total), total);
            return !operation.IsValid || transfers.Exists(HasFailed) || transfers.TrueForAll(HasEnded);
        }
    }

    /// <summary>Stops every transfer, and gives each the moment that it needs to delete its temporary file.</summary>
    public void Dispose()
    {
        foreach (var transfer in _transfers.Values)
            transfer.Stop();

        Task.WaitAny([Task.WhenAll(_transfers.Values.Select(EndOf))], TimeToTidyUp);
    }

    private static bool HasEnded(Transfer transfer) => transfer.Work.IsCompleted;

    private static bool HasFailed(Transfer transfer) => transfer.Work is { IsCompleted: true, IsCompletedSuccessfully: false };

    private static Task EndOf(Transfer transfer) => transfer.Work.ContinueWith(static _ => { }, TaskScheduler.Default);

    private Transfer Join(Bundle bundle)
    {
        // An ended or stopped transfer is replaced, so a bundle that failed is tried anew.
        if (_transfers.GetValueOrDefault(bundle.Sha256) is not { IsUnderWay: true } transfer)
            _transfers[bundle.Sha256] = transfer = new((received, token) => Bring(bundle, received, token));

        transfer.Join();
        return transfer;
    }

    private async Task Bring(Bundle bundle, Action<long> received, CancellationToken token)
    {
        if (await cache.Check(bundle, token))
            return;

        // The wait stands outside the try, because a cancelled wait holds no slot to release.
        await _slots.WaitAsync(token);
        try
        {
            await server.FetchBundle(bundle, cache, received, token);
        }
        finally
        {
            _slots.Release();
        }
    }
}
