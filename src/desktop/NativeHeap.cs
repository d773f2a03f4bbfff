using System.Runtime.InteropServices;

namespace Quorlix.Desktop;

/// <summary>The C library's heap, where Skia keeps the pixels of every picture.</summary>
static partial class NativeHeap
{
    const int MmapThreshold = -3;
    const int LargeBlockBytes = 256 * 1024;

    /// <summary>
    /// Left alone, glibc takes ever larger blocks from pools that it keeps for each thread and seldom gives back, so the game
    /// would grow with each scene and each resize.
    /// </summary>
    public static void ReturnLargeBlocksToTheSystem()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            _ = SetOption(MmapThreshold, LargeBlockBytes);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which has neither the option nor the habit.
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
