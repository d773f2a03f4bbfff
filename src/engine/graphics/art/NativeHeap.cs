using System.Runtime.InteropServices;

namespace Quorlix.Engine;

/// <summary>
/// Left to itself, Linux's allocator keeps freed pictures for later, in a heap for each thread that made one, and the game seems to grow
/// with every scene. Other systems give large blocks back on their own.
/// </summary>
static class NativeHeap
{
    const string Library = "libc.so.6";
    const int MappingThresholdOption = -3;
    const int LargeBlockBytes = 64 * 1024;

    static readonly bool IsTunable = OperatingSystem.IsLinux() && NativeLibrary.TryLoad(Library, out _);

    /// <summary>Gives back what is free now, and has large blocks given back as soon as they are freed from now on.</summary>
    public static void Trim()
    {
        if (!IsTunable)
            return;

        _ = mallopt(MappingThresholdOption, LargeBlockBytes);
        _ = malloc_trim(0);
    }

    [DllImport(Library)]
    static extern int mallopt(int option, int value);

    [DllImport(Library)]
    static extern int malloc_trim(nuint spareBytes);
}
