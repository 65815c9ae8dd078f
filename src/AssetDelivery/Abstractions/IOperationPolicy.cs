namespace VeltoTools.Addressable;

/// <summary>Decides how often and when an operation is run.</summary>
public interface IOperationPolicy
{
    /// <summary>Completes when the policy has finished with the operation, whose status then tells how it went.</summary>
    Task RunOperationAsync(IOperation operation, CancellationToken cancellationToken);
}
