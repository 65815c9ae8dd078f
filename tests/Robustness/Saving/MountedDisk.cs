/*
 * Mounts a tmpfs of 4 MiB over the data folder, so that errors come from the kernel; filling,
 * remounting and unmounting act on that mount alone.
 */
using System.Diagnostics;

namespace Robustness;

/// <summary>A small real file system over a folder. The process needs a mount namespace of its own.</summary>
internal sealed class MountedDisk : IBreakableDisk
{
    private const int Size = 4 << 20;

    private readonly string _folder;

    public MountedDisk(string folder)
    {
        _folder = folder;
        Run("mount", "-t", "tmpfs", "-o", $"size={Size}", "tmpfs");
    }

    public IFileSystem Files { get; } = new DiskFileSystem();

    private string Ballast => Path.Combine(_folder, "ballast");

    public void Fill(int leaving) => File.WriteAllBytes(Ballast, new byte[new DriveInfo(_folder).AvailableFreeSpace - leaving]);

    public void MakeReadOnly() => Run("mount", "-o", "remount,ro");

    public void Repair()
    {
        // The order matters: the ballast cannot be deleted while the mount is read-only. Deleting
        // is harmless if there is none.
        Run("mount", "-o", "remount,rw");
        File.Delete(Ballast);
    }

    /// <summary>
    /// Unmounting uncovers the folder again, so it must come before the folder's own removal.
    /// </summary>
    public void Dispose() => Run("umount");

    private void Run(string program, params string[] arguments)
    {
        // The folder is the last argument of each command.
        using var process = Process.Start(program, [.. arguments, _folder]);
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
    }
}
