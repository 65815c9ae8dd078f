namespace VeltoTools.Addressable;

/// <summary>The caller's own object that downloads, loads and unloads report to. A value is set only when it changes.</summary>
public interface IOperationProgress
{
    OperationStage Stage { get; set; }

    OperationStatus Status { get; set; }

    Exception? Exception { get; set; }

    /// <summary>From 0 to 1, within the current stage.</summary>
    float Progress { get; set; }

    /// <summary>In bytes.</summary>
    long TotalSize { get; set; }

    /// <summary>In bytes.</summary>
    long DownloadedSize { get; set; }
}
