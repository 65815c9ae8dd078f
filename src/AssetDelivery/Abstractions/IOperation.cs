namespace VeltoTools.Addressable;

/// <summary>Work that can be run again, and that reports an expected failure through its status instead of throwing.</summary>
public interface IOperation
{
    /// <summary>The caller's name for the work, for reports.</summary>
    string? Tag { get; }

    OperationStatus Status { get; }

    IOperationProgress? Progress { get; }

    Exception? Exception { get; }

    /// <summary>Runs once, from a clean status. Runs of one operation must not overlap.</summary>
    Task RunAsync(CancellationToken cancellationToken);
}
