namespace VeltoTools.Addressable;

/// <summary>The service of a release build, which runs everything as it is asked.</summary>
public sealed class CommonAddressableService_Runtime : CommonAddressableService
{
    protected override Task<bool> IsDownloadedInternalAsync<T>(
        T key, Func<T, CancellationToken, Task<bool>> isDownloadedAsync, CancellationToken? token = null) =>
        isDownloadedAsync(key, OrGlobal(token));

    protected override bool IsDownloadedInternal<T>(T key, Func<T, bool> isDownloaded) => isDownloaded(key);

    protected override Task DownloadInternalAsync(
        IOperation operation, IOperationPolicy? policy,
        Func<IOperation, IOperationPolicy?, CancellationToken, Task> runDownloadOperation, CancellationToken? token = null) =>
        runDownloadOperation(operation, policy, OrGlobal(token));
}
