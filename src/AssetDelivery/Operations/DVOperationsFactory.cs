/*
 * Gives each form of target a DVDownloadOperation that has not run yet; its events go out when
 * something calls RunAsync.
 */
using Engine.Bundles;

namespace VeltoTools.Addressable.Operations;

/// <summary>Makes download operations that report to the publisher's analytics.</summary>
public sealed class DVOperationsFactory : IOperationsFactory
{
    public IOperation CreateDownloadOperation(object key, string? tag, IOperationProgress? progress) =>
        new DVDownloadOperation(key, tag, progress);

    public IOperation CreateDownloadOperation(string key, string? tag, IOperationProgress? progress) =>
        new DVDownloadOperation(key, tag, progress);

    /// <summary>
    /// The merge mode is fixed here because the method has no parameter for it; Union takes what
    /// any of the keys needs.
    /// </summary>
    public IOperation CreateDownloadOperation(IEnumerable<object> keys, string? tag, IOperationProgress? progress) =>
        new DVDownloadOperation(keys, tag, KeyMerge.Union, progress);

    public IOperation CreateDownloadOperation(AssetLink reference, string? tag, IOperationProgress? progress) =>
        new DVDownloadOperation(reference, tag, progress);
}
