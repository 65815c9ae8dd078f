/*
 * Carries out the downloads, loads and unloads that the public methods ask for. A download gets
 * its operation from the factory, runs it through the variant's DownloadInternalAsync, and enters
 * a success in the cache of downloaded targets. A load first asks whether the target is there,
 * downloads it if that is allowed, and then opens the sink's loading stage. Loads and unloads
 * share Track, which closes their stage, while a DownloadOperation closes its own.
 */
using System.Runtime.ExceptionServices;

namespace VeltoTools.Addressable;

// What every form of download, load and unload comes down to.
public abstract partial class CommonAddressableService
{
    /// <summary>
    /// Runs a download by calling <paramref name="runDownloadOperation"/> with a token of the variant's choice.
    /// </summary>
    protected abstract Task DownloadInternalAsync(
        IOperation operation, IOperationPolicy? policy,
        Func<IOperation, IOperationPolicy?, CancellationToken, Task> runDownloadOperation, CancellationToken? token = null);

    /// <summary>Ends a sink's stage as the work ended: a handle that comes back failed is a failure too.</summary>
    private static async Task<THandle> Track<THandle>(Func<Task<THandle>> work, Action<OperationStatus, Exception?> complete)
        where THandle : AssetOperation
    {
        try
        {
            // Called inside the try, so an error thrown before a task even exists also closes the
            // stage.
            var handle = await work();
            complete(handle.Error is null ? OperationStatus.Succeeded : OperationStatus.Failed, handle.Error);
            return handle;
        }
        catch (Exception error)
        {
            complete(OperationStatus.Failed, error);
            throw;
        }
    }

    /// <summary>
    /// With throwExceptions false, a failed or cancelled run gives false. Errors of the assertion
    /// and of the factory still fail the task, as both come before Run.
    /// </summary>
    private async Task<bool> Download(AssetTarget target, Request request, bool throwExceptions)
    {
        AssertServiceWorks();
        var operation = target.CreateDownload(_operationsFactory, request.Tag, request.Progress);
        var failure = await Run(operation, request);
        // Rethrown this way, the error keeps its first stack trace.
        if (failure != null && throwExceptions)
            ExceptionDispatchInfo.Throw(failure);

        return Remember(target, isDownloaded: failure is null);
    }

    /// <summary>Runs an operation to its end, and gives the reason if it has not succeeded.</summary>
    private async Task<Exception?> Run(IOperation operation, Request request)
    {
        try
        {
            await DownloadInternalAsync(
                operation, request.Policy ?? _defaultPolicy, AddressableUtils.RunOperationAsync, request.Token);
            // The operation's own error is returned directly; the throw for a missing one lands in
            // the catch below, so it too comes back as a value and reaches the sink.
            return operation.Status == OperationStatus.Succeeded
                ? null
                : operation.Exception ?? throw new InvalidOperationException("Download failed without an error.");
        }
        catch (Exception error)
        {
            // A sink that a run has completed keeps its own account.
            if (operation.Progress is { } sink)
            {
                sink.Exception ??= error;
                if (sink.Status == OperationStatus.None)
                    sink.Status = OperationStatus.Failed;
            }

            return error;
        }
    }

    private Task<AssetOperation<T>> LoadKey<T>(AssetTarget target, Request request, bool allowDownloading) where T : class =>
        Load(target, request, allowDownloading, "Asset not downloaded.",
            token => AddressableUtils.LoadKey<T>(target, request.Progress, token));

    private async Task<T?> LoadReference<T>(AssetLink reference, Request request, bool allowDownloading) where T : class
    {
        var handle = await Load(AssetTarget.Of(reference), request, allowDownloading, "Asset not downloaded.",
            token => AddressableUtils.LoadReference<T>(reference, request.Progress, token));
        // A result of another type becomes null instead of an InvalidCastException.
        return handle.UntypedResult as T;
    }

    /// <summary>
    /// A cancellation counts up to the check in Load; the scene call itself takes no token.
    /// </summary>
    private Task<AssetOperation<Scene>> LoadScene(
        AssetTarget target, Request request, bool allowDownloading, SceneOptions options) =>
        Load(target, request, allowDownloading, "Scene not downloaded.",
            _ => AddressableUtils.LoadScene(target, options, request.Progress));

    private async Task<THandle> Load<THandle>(
        AssetTarget target, Request request, bool allowDownloading, string notDownloaded,
        Func<CancellationToken, Task<THandle>> load)
        where THandle : AssetOperation
    {
        AssertServiceWorks();
        // One token serves the question, the download and the load.
        var token = OrGlobal(request.Token);
        if (!await AskDownloadedAsync(target, token))
        {
            if (!allowDownloading)
                throw new AssetNotAvailableException(notDownloaded, target.Argument);

            await Download(target, request with { Token = token }, throwExceptions: true);
        }

        // The cache may answer without a look at the token, so it is checked before the sink's
        // stage opens; from there on Track closes that stage.
        token.ThrowIfCancellationRequested();
        request.Progress?.StartLoading();
        return await Track(() => load(token), (status, error) => request.Progress?.CompleteLoading(status, error));
    }

    private async Task<AssetOperation<Scene>> Unload(Func<Task<AssetOperation<Scene>>> unload, IOperationProgress? progress)
    {
        AssertServiceWorks();
        progress?.StartUnloading();
        return await Track(unload, (status, error) => progress?.CompleteUnloading(status, error));
    }

    /// <summary>
    /// A null Policy means the service's default; a null Token leaves the choice to OrGlobal or to
    /// the variant.
    /// </summary>
    private sealed record Request(string? Tag, IOperationProgress? Progress, IOperationPolicy? Policy, CancellationToken? Token);
}
