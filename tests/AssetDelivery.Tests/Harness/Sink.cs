namespace VeltoTools.Addressable.Tests;

/// <summary>A progress sink that keeps its story, and fails the test when it is given a value that it has already.</summary>
internal sealed class Sink : IOperationProgress
{
    /// <summary>Stage and status at each change of the status.</summary>
    public List<string> Story { get; } = [];

    public List<float> Steps { get; } = [];

    public OperationStage Stage { get; set => field = Changed(field, value); }

    public OperationStatus Status { get; set => Story.Add($"{Stage} {field = Changed(field, value)}"); }

    public Exception? Exception { get; set => field = Changed(field, value); }

    public float Progress { get; set => Steps.Add(field = Changed(field, value)); }

    public long TotalSize { get; set => field = Changed(field, value); }

    public long DownloadedSize { get; set => field = Changed(field, value); }

    private static T Changed<T>(T old, T value)
    {
        Assert.NotEqual(old, value);
        return value;
    }
}
