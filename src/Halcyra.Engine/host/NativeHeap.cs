using System.Runtime.InteropServices;

namespace Halcyra.Engine;

/// <summary>
/// How the C allocator under the drawing library keeps freed memory. On its own, glibc raises its bar for giving a
/// large block a mapping of its own each time such a block is freed; after the first freed picture buffer, later
/// ones (window-sized pictures, animation sheets of some 5 MB) come from its heap instead, and the holes they leave
/// there stay resident. A fixed bar hands every large buffer back to the system once it is freed.
/// </summary>
public static partial class NativeHeap
{
    /// <summary>glibc's mallopt parameter for the size from which a block is mapped on its own.</summary>
    private const int MmapThreshold = -3;
    /// <summary>A raster of some 250 × 250 pixels; the flags and icons stay well under it.</summary>
    private const int LargeBlock = 256 * 1024;

    public static void GiveBackLargeBlocks()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            mallopt(MmapThreshold, LargeBlock);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library: it keeps its own ways.
        }
    }

    /// <summary>
    /// Hands the C allocator's free pages back to the system, in its main heap and in each thread's arena. Freed
    /// pictures, text layouts and shaping buffers leave whole pages free inside those heaps, which glibc keeps
    /// resident until a block at the very top is freed; called while the window stands still.
    /// </summary>
    public static void GiveBackFreePages()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            malloc_trim(0);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library: it keeps its own ways.
        }
    }

    [LibraryImport("libc")]
    private static partial int mallopt(int parameter, int value);

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint pad);
}
