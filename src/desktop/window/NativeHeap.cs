using System.Runtime.InteropServices;

namespace Vantorel.Desktop;

/// <summary>How the C library lays out the large blocks that hold rasters, tiles and textures.</summary>
internal static partial class NativeHeap
{
    private const int MapThreshold = -3;

    /// <summary>
    /// Larger than a tile of the ground: the smaller, which come and go by the hundred, stay in the heaps, where they are
    /// quickest to have again.
    /// </summary>
    private const int LargeBlock = 2 << 20;

    /// <summary>
    /// Gives each large block pages of its own, which go back to the system as soon as it is freed. Otherwise glibc
    /// raises its threshold to the largest block freed so far, up to 32 MB, and cuts the rasters and textures of a few
    /// megabytes from its heaps, where the holes that they leave stay with the process.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            _ = SetOption(MapThreshold, LargeBlock);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which keeps its own ways.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
