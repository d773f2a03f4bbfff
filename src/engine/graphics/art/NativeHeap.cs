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
    const int HeapCountOption = -8;
    const int LargeBlockBytes = 64 * 1024;
    const int Heaps = 2;

    static readonly bool IsTunable = OperatingSystem.IsLinux() && NativeLibrary.TryLoad(Library, out _);

    /// <summary>
    /// Has large blocks given back as soon as they are freed, and keeps the threads that paint to two heaps, whose holes the next
    /// scene fills. Best done before any picture is made.
    /// </summary>
    public static void Tune()
    {
        if (!IsTunable)
            return;

        _ = mallopt(MappingThresholdOption, LargeBlockBytes);
        _ = mallopt(HeapCountOption, Heaps);
    }

    /// <summary>Gives back what is free now.</summary>
    public static void Trim()
    {
        Tune();
        if (IsTunable)
            _ = malloc_trim(0);
    }

    [DllImport(Library)]
    static extern int mallopt(int option, int value);

    [DllImport(Library)]
    static extern int malloc_trim(nuint spareBytes);
}
