using System.Runtime.InteropServices;

namespace EmberCrest.Native;

/// <summary>Settings of the C library's allocator, which the graphics driver and the picture decoder share.</summary>
internal static unsafe class Allocator
{
    private const int MmapThreshold = -3;
    private const int LargestHeapBlock = 128 * 1024;

    private static delegate* unmanaged<nuint, int> s_trim;

    /// <summary>
    /// Left to itself, glibc raises the size above which a block is mapped on its own each time such a block is freed, until
    /// pictures and textures of many megabytes come from its heaps. Freed there, they are seldom given back, and the process
    /// grows with every scene. A fixed size keeps every large block apart, so that freeing it returns it at once.
    /// </summary>
    public static void KeepLargeBlocksApart()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var libc)
            && NativeLibrary.TryGetExport(libc, "mallopt", out var mallopt))
        {
            ((delegate* unmanaged<int, int, int>)mallopt)(MmapThreshold, LargestHeapBlock);
            if (NativeLibrary.TryGetExport(libc, "malloc_trim", out var trim)) s_trim = (delegate* unmanaged<nuint, int>)trim;
        }
    }

    /// <summary>
    /// The blocks below that size still come from the heaps, and every thread that decodes pictures or builds a scene's
    /// drawing has heaps of its own. Their freed pages stay with the process until something asks for them back.
    /// </summary>
    public static void GiveBackFreedPages()
    {
        if (s_trim != null) s_trim(0);
    }
}
