using System.Runtime.InteropServices;

namespace Quenmar.Desktop.Rendering;

/// <summary>The C library's allocator, which a software rasteriser leans on.</summary>
static class NativeHeap
{
    const int TrimThreshold = -1;
    const int MapThreshold = -3;
    const int Megabyte = 1 << 20;

    /// <summary>
    /// The rasteriser frees its working memory after every batch. Left alone, glibc hands that back to the system, and
    /// the next batch faults it in again page by page.
    /// </summary>
    public static unsafe void KeepWorkingMemory()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out nint libc)
            || !NativeLibrary.TryGetExport(libc, "mallopt", out nint call))
            return;
        var setOption = (delegate* unmanaged<int, int, int>)call;
        setOption(TrimThreshold, 32 * Megabyte);
        setOption(MapThreshold, 4 * Megabyte);
    }
}
