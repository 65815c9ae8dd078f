using Engine.Bundles;

namespace VeltoTools.Addressable.Operations;

/// <summary>Downloads what a key, a key set or a reference needs. A failure or a cancellation ends up in its status.</summary>
public class DownloadOperation : IOperation
{
    private readonly AssetTarget _target;
    private readonly KeyMerge _mergeMode;

    public DownloadOperation(object key, string? tag, IOperationProgress? progress)
        : this(AssetTarget.Of(key), KeyMerge.Union, tag, progress)
    {
    }

    public DownloadOperation(string key, string? tag, IOperationProgress? progress)
        : this(AssetTarget.Of(key), KeyMerge.Union, tag, progress)
    {
    }

    public DownloadOperation(IEnumerable<object> keys, string? tag, KeyMerge mergeMode, IOperationProgress? progress)
        : this(AssetTarget.Of(keys), mergeMode, tag, progress)
    {
    }

    public DownloadOperation(AssetLink reference, string? tag, IOperationProgress? progress)
        : this(AssetTarget.Of(reference), KeyMerge.Union, tag, progress)
    {
    }

    private DownloadOperation(AssetTarget target, KeyMerge mergeMode, string? tag, IOperationProgress? progress) =>
        (_target, _mergeMode, Tag, Progress) = (target, mergeMode, tag, progress);

    public string? Tag { get; }

    public OperationStatus Status { get; private set; }

    public IOperationProgress? Progress { get; }

    public Exception? Exception { get; private set; }

    /// <summary>Runs once. Only an error of one of the two hooks fails the task.</summary>
    public virtual async Task RunAsync(CancellationToken cancellationToken)
    {
        (Status, Exception) = (OperationStatus.Running, null);
        Progress?.StartDownloading();
        await OnStartAsync(cancellationToken);
        Exception = await Download(cancellationToken);
        Status = Exception is null ? OperationStatus.Succeeded : OperationStatus.Failed;
        await OnCompleteAsync(cancellationToken);
        Progress?.CompleteDownloading(Status, Exception);
    }

    /// <summary>Awaited before the download starts.</summary>
    protected virtual Task OnStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

    /// <summary>Awaited when the status is final, before the sink hears of it.</summary>
    protected virtual Task OnCompleteAsync(CancellationToken cancellationToken) => Task.CompletedTask;

    /// <summary>The bytes that are still needed.</summary>
    protected Task<long> GetDownloadSizeAsync(CancellationToken cancellationToken) =>
        AddressableUtils.GetDownloadSizeAsync(_target, cancellationToken);

    private async Task<Exception?> Download(CancellationToken token)
    {
        AssetOperation? handle = null;
        try
        {
            handle = AddressableUtils.StartDownload(_target, _mergeMode);
            await AddressableUtils.WaitForDownloadCompleteAsync(handle, Progress, autoReleaseHandle: false, token);
            return handle.Error;
        }
        catch (Exception error)
        {
            return error;
        }
        finally
        {
            // After a cancellation, this is what stops the transfer, unless another download wants the same bundle.
            AddressableUtils.ReleaseOperationHandle(handle, throwIfHasException: false);
        }
    }
}
