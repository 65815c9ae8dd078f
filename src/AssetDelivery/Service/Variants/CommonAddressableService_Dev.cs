using Kelvor.Threading;

namespace VeltoTools.Addressable;

/// <summary>The service of a development build, with the developer's switches.</summary>
public class CommonAddressableService_Dev : CommonAddressableService, IAddressableServiceDebug
{
    private const long SimulatedSize = 1_000_000;
    private const float SimulatedProgressPerSecond = 0.5f;
    private const float SimulatedFailureAt = 0.99f;

    private AppCancellationTokenSource _downloadingCts = new();

    public virtual bool AllowInternetAccess
    {
        get;
        set
        {
            var wasOn = field;
            field = value;
            if (wasOn && !value)
                CancelDownloading();
        }
    } = true;

    public virtual bool ForceFailDownloading
    {
        get;
        set
        {
            var wasOn = field;
            field = value;
            if (!wasOn && value)
                CancelDownloading();
        }
    }

    public virtual void CancelDownloading() => Interlocked.Exchange(ref _downloadingCts, new()).Cancel();

    public override bool IsInternetReachable() => AllowInternetAccess && base.IsInternetReachable();

    protected override Task<bool> IsDownloadedInternalAsync<T>(
        T key, Func<T, CancellationToken, Task<bool>> isDownloadedAsync, CancellationToken? token = null) =>
        isDownloadedAsync(key, OrGlobal(token));

    protected override bool IsDownloadedInternal<T>(T key, Func<T, bool> isDownloaded) => isDownloaded(key);

    protected override async Task DownloadInternalAsync(
        IOperation operation, IOperationPolicy? policy,
        Func<IOperation, IOperationPolicy?, CancellationToken, Task> runDownloadOperation, CancellationToken? token = null)
    {
        if (!IsInternetReachable())
            throw new Exception("[DEV] No internet connection.");

        using var either = CancellationTokenSource.CreateLinkedTokenSource(_downloadingCts.Token, token ?? default);
        await (ForceFailDownloading
            ? SimulateDownloading(operation.Progress, either.Token)
            : runDownloadOperation(operation, policy, either.Token));
    }

    /// <summary>Makes progress in game time, and fails just before the end.</summary>
    private static async Task SimulateDownloading(IOperationProgress? sink, CancellationToken token)
    {
        sink?.StartDownloading();
        for (float time = 0, progress = 0; progress < SimulatedFailureAt;)
        {
            await Wait.NextFrame(CancellationToken.None);
            if (token.IsCancellationRequested)
                break;

            time += Clock.Delta;
            progress = MathF.Min(SimulatedProgressPerSecond * time, SimulatedFailureAt);
            sink?.SetTotalSize(SimulatedSize);
            sink?.SetDownloadedSize((long)(progress * SimulatedSize));
            sink?.SetProgress(progress);
        }

        var failure = token.IsCancellationRequested
            ? new OperationCanceledException("[DEV] Downloading cancelled.")
            : new Exception("[DEV] Downloading failed by service.");
        sink?.CompleteDownloading(OperationStatus.Failed, failure);
        throw failure;
    }
}
