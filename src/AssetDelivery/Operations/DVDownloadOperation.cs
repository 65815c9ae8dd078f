/*
 * Hangs analytics on the two hooks of the base class, whose RunAsync awaits the first before the
 * transfer and the second once Status is final. The start hook stores the size and the time that
 * the end event reads. A repeated run overwrites both and so reports its own pair of events.
 */
using Engine.Bundles;
using Newtonsoft.Json;
using VeltoTools.DrovekTools;

namespace VeltoTools.Addressable.Operations;

/// <summary>A download that sends one analytics event when an attempt starts, and one when it ends.</summary>
public sealed class DVDownloadOperation : DownloadOperation
{
    private long _size;
    private double _timestamp;

    public DVDownloadOperation(object key, string? tag, IOperationProgress? progress)
        : base(key, tag, progress)
    {
    }

    public DVDownloadOperation(string key, string? tag, IOperationProgress? progress)
        : base(key, tag, progress)
    {
    }

    public DVDownloadOperation(IEnumerable<object> keys, string? tag, KeyMerge mergeMode, IOperationProgress? progress)
        : base(keys, tag, mergeMode, progress)
    {
    }

    public DVDownloadOperation(AssetLink reference, string? tag, IOperationProgress? progress)
        : base(reference, tag, progress)
    {
    }

    /// <summary>The stem of the events' names.</summary>
    public string EventName { get; set; } = "download_assets";

    protected override async Task OnStartAsync(CancellationToken cancellationToken)
    {
        // Awaited before the clock is read, so the duration leaves out the size query; if it
        // throws, RunAsync fails before the transfer and no event is sent.
        _size = await GetDownloadSizeAsync(cancellationToken);
        _timestamp = Clock.RealTime;
        Send("_started", duration: null);
    }

    protected override Task OnCompleteAsync(CancellationToken cancellationToken)
    {
        // A cancelled transfer also counts as failed. A start at 100.0 and an end at 102.5 give
        // 2.5 seconds.
        Send(Status == OperationStatus.Succeeded ? "_completed" : "_failed", (float)(Clock.RealTime - _timestamp));
        return Task.CompletedTask;
    }

    /// <summary>
    /// RunAsync clears Exception first, so the start event leaves out error_reason.
    /// </summary>
    private void Send(string suffix, float? duration) => Drovek.trackEvent(EventName + suffix, JsonConvert.SerializeObject(
        new DVDownloadEventDataModel
        {
            Target = Tag,
            DownloadSize = _size,
            ErrorMessage = Exception?.ToString(),
            Duration = duration,
        }));
}
