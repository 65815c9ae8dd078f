/*
 * Builds DownloadOperation objects without starting them; the hooks of that class stay empty here,
 * so a run consists of the transfer and the calls to the sink.
 */
using Engine.Bundles;

namespace VeltoTools.Addressable.Operations;

/// <summary>Makes plain download operations; that of a key set takes what any of its keys needs.</summary>
public sealed class DefaultOperationsFactory : IOperationsFactory
{
    public IOperation CreateDownloadOperation(object key, string? tag, IOperationProgress? progress) =>
        new DownloadOperation(key, tag, progress);

    public IOperation CreateDownloadOperation(string key, string? tag, IOperationProgress? progress) =>
        new DownloadOperation(key, tag, progress);

    /// <summary>
    /// Callers cannot choose the merge mode through this signature, so it is set here.
    /// </summary>
    public IOperation CreateDownloadOperation(IEnumerable<object> keys, string? tag, IOperationProgress? progress) =>
        new DownloadOperation(keys, tag, KeyMerge.Union, progress);

    public IOperation CreateDownloadOperation(AssetLink reference, string? tag, IOperationProgress? progress) =>
        new DownloadOperation(reference, tag, progress);
}
