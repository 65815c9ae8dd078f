using System.Runtime.InteropServices;

namespace Engine.Desktop.Surroundings;

/// <summary>The C library's heap, where decoded pictures and a software renderer's textures lie.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int OwnMappingThreshold = -3;
    private const int Megabyte = 1 << 20;

    /// <summary>Makes glibc hand large blocks back to the system, which it stops doing once the first has been freed.</summary>
    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux()
            || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var found))
            return;

        var setOption = (delegate* unmanaged<int, int, int>)found;
        setOption(OwnMappingThreshold, Megabyte);

        // The small blocks that each frame takes and frees are to stay.
        setOption(TrimThreshold, 32 * Megabyte);
    }
}
