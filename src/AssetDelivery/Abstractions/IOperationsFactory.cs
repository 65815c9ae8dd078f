/*
 * Offers the same creation for one key, several keys or an asset link; the caller then runs the
 * result itself or through a policy, and may leave out tag and progress.
 */
namespace VeltoTools.Addressable;

/// <summary>Makes the service's download operations, which are not yet running.</summary>
public interface IOperationsFactory
{
    IOperation CreateDownloadOperation(object key, string? tag, IOperationProgress? progress);

    IOperation CreateDownloadOperation(string key, string? tag, IOperationProgress? progress);

    IOperation CreateDownloadOperation(IEnumerable<object> keys, string? tag, IOperationProgress? progress);

    IOperation CreateDownloadOperation(AssetLink reference, string? tag, IOperationProgress? progress);
}
