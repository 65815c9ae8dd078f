namespace Engine;

/// <summary>
/// A counted handle to work of the <see cref="KeyedAssets"/>. It starts with one holder, ends on the main thread, and
/// keeps what it loaded until its last holder has released it.
/// </summary>
public abstract class AssetOperation
{
    private readonly TaskCompletionSource _ended = new();
    private Action? _whenDone;
    private Action? _whenFreed;
    private int _holders = 1;

    private protected AssetOperation(bool blocks) => Blocks = blocks;

    public AssetStatus Status { get; private set; }

    public bool IsDone => Status != AssetStatus.Running;

    /// <summary>False once the last holder has released the handle.</summary>
    public bool IsValid => _holders > 0;

    /// <summary>Why the work failed; a failed operation always has one.</summary>
    public Exception? Error { get; private set; }

    /// <summary>From 0 to 1. The source that does the work reports it.</summary>
    public float Progress { get; set; }

    /// <summary>The size of what had to be downloaded for this work.</summary>
    public long TotalBytes { get; private set; }

    public long DownloadedBytes { get; private set; }

    /// <summary>Completes when the work has ended, well or not; it never fails.</summary>
    public Task Ended => _ended.Task;

    /// <summary>The result without its type; none until the work has succeeded.</summary>
    public abstract object? UntypedResult { get; }

    /// <summary>Whether the caller needs the result in this frame, so that a download must hold the frame up.</summary>
    internal bool Blocks { get; }

    /// <summary>Calls back when the work ends, or at once if it has. What the callback throws later is logged.</summary>
    public void WhenDone(Action callback)
    {
        if (IsDone)
            callback();
        else
            _whenDone += callback;
    }

    /// <summary>
    /// Lets the source free what it holds for this operation once the work has ended and nobody holds the handle.
    /// </summary>
    public void WhenFreed(Action free) => _whenFreed += free;

    /// <summary>Adds a holder.</summary>
    public void Retain() => _holders = RequireValid() + 1;

    /// <summary>Removes a holder. Work that nobody holds gives up its downloads, and is freed when it ends.</summary>
    public void Release()
    {
        _holders = RequireValid() - 1;
        FreeIfAbandoned();
    }

    internal void ReportDownload(long downloaded, long total) =>
        (DownloadedBytes, TotalBytes, Progress) = (downloaded, total, total == 0 ? 0 : (float)downloaded / total);

    private protected void End(Exception? error)
    {
        Error = error;
        Status = error is null ? AssetStatus.Succeeded : AssetStatus.Failed;
        if (error is null)
            Progress = 1;

        Raise(ref _whenDone);
        _ended.SetResult();
        FreeIfAbandoned();
    }

    private static void Raise(ref Action? listeners)
    {
        var once = listeners;
        listeners = null;
        Log.GuardEach(once);
    }

    private void FreeIfAbandoned()
    {
        if (IsDone && !IsValid)
            Raise(ref _whenFreed);
    }

    private int RequireValid() =>
        IsValid ? _holders : throw new InvalidOperationException("The handle has already been released.");
}

/// <summary>An <see cref="AssetOperation"/> with a result.</summary>
public sealed class AssetOperation<T> : AssetOperation
{
    /// <summary>Starts the work inside this call. Whatever it throws, now or later, fails the operation.</summary>
    public AssetOperation(Func<AssetOperation, Task<T>> work)
        : this(work, blocks: false)
    {
    }

    internal AssetOperation(Func<AssetOperation, Task<T>> work, bool blocks)
        : base(blocks) => Run(work).RunUnattended();

    /// <summary>The default value until the work has succeeded.</summary>
    public T? Result { get; private set; }

    public override object? UntypedResult => Status == AssetStatus.Succeeded ? Result : null;

    private async Task Run(Func<AssetOperation, Task<T>> work)
    {
        Exception? failure = null;
        try
        {
            Result = await work(this);
        }
        catch (Exception error)
        {
            failure = error;
        }

        End(failure);
    }
}
