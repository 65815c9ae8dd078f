/*
 * Lets tests interrupt a save at a chosen point. Creating, flushing, moving and deleting go
 * through Attempt, which records the operation and throws before the base class acts if its turn
 * has come. Reading is neither recorded nor counted and has its own switch.
 */
namespace Kelvor.Tests;

/// <summary>A disk on which one chosen operation fails; after a crash, so does every later one.</summary>
internal sealed class FailingDisk : DiskFileSystem
{
    /// <summary>
    /// No index is negative, so -1 means that nothing fails.
    /// </summary>
    private int _failAt = -1;
    private bool _isCrash;

    /// <summary>The changing operations since <see cref="FailAt"/>.</summary>
    public List<string> Operations { get; } = [];

    public bool RefusesReading { get; set; }

    public void FailAt(int operation, bool isCrash = false)
    {
        Operations.Clear();
        (_failAt, _isCrash) = (operation, isCrash);
    }

    public void Heal() => FailAt(-1);

    public override Stream OpenRead(string path) =>
        RefusesReading ? throw new UnauthorizedAccessException() : base.OpenRead(path);

    public override Stream OpenWrite(string path, bool append)
    {
        Attempt($"create {Path.GetFileName(path)}");
        return base.OpenWrite(path, append);
    }

    public override void FlushToDisk(Stream stream)
    {
        // What was not flushed is only half on the disk.
        Attempt("flush", onFailure: () => stream.SetLength(stream.Length / 2));
        base.FlushToDisk(stream);
    }

    public override void Move(string from, string to)
    {
        Attempt($"move {Path.GetFileName(from)} {Path.GetFileName(to)}");
        base.Move(from, to);
    }

    public override void Delete(string path)
    {
        Attempt($"delete {Path.GetFileName(path)}");
        base.Delete(path);
    }

    private void Attempt(string operation, Action? onFailure = null)
    {
        // Taken before adding, so the first operation is 0. After FailAt(1), operation 1 fails and
        // 2 works; with a crash, 2 fails too.
        var index = Operations.Count;
        Operations.Add(operation);
        if (index != _failAt && !(_isCrash && index > _failAt))
            return;

        onFailure?.Invoke();
        throw new IOException($"The disk failed to {operation}.");
    }
}
