/*
 * Gives a progress sink its transitions for downloading, loading and unloading. A start resets the
 * progress and enters Running without an exception; a completion sets the outcome and leaves the
 * progress where it was. All of them pass through setters that compare first, so repeating a value
 * writes nothing.
 */
namespace VeltoTools.Addressable;

/// <summary>Writes to a progress sink only what differs, so that a view bound to it sees only real changes.</summary>
public static class AsyncOperationStateExtensions
{
    extension(IOperationProgress sink)
    {
        public void SetProgress(float progress)
        {
            if (sink.Progress != progress)
                sink.Progress = progress;
        }

        public void SetDownloadedSize(long size)
        {
            if (sink.DownloadedSize != size)
                sink.DownloadedSize = size;
        }

        public void SetTotalSize(long size)
        {
            if (sink.TotalSize != size)
                sink.TotalSize = size;
        }

        /// <summary>The only start that clears the sizes: a load leaves them as its download did.</summary>
        public void StartDownloading()
        {
            // The numbers are reset before the state changes, so that a view reacting to Running
            // does not find those of the previous run.
            sink.SetProgress(0);
            sink.SetDownloadedSize(0);
            sink.SetTotalSize(0);
            sink.SetState(OperationStage.Downloading, OperationStatus.Running, null);
        }

        public void CompleteDownloading(OperationStatus status, Exception? exception) =>
            sink.SetState(OperationStage.Downloading, status, exception);

        public void StartLoading() => sink.Start(OperationStage.Loading);

        public void CompleteLoading(OperationStatus status, Exception? exception) =>
            sink.SetState(OperationStage.Loading, status, exception);

        public void StartUnloading() => sink.Start(OperationStage.Unloading);

        public void CompleteUnloading(OperationStatus status, Exception? exception) =>
            sink.SetState(OperationStage.Unloading, status, exception);

        // Shared by loading and unloading, which have no sizes of their own to report.
        private void Start(OperationStage stage)
        {
            sink.SetProgress(0);
            sink.SetState(stage, OperationStatus.Running, null);
        }

        // The status is written last, so that whoever reacts to it already finds the matching
        // exception and stage. A start passes null, which clears the exception of an earlier
        // failure.
        private void SetState(OperationStage stage, OperationStatus status, Exception? exception)
        {
            if (sink.Exception != exception)
                sink.Exception = exception;
            if (sink.Stage != stage)
                sink.Stage = stage;
            if (sink.Status != status)
                sink.Status = status;
        }
    }
}
