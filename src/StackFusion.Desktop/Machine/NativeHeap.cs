using System.Runtime.InteropServices;

namespace StackFusion.Desktop.Machine;

/// <summary>The C library's allocator, from which Skia and software OpenGL take their pictures.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int Megabyte = 1 << 20;

    /// <summary>Left to itself, glibc keeps freed pictures in its heaps, which then grow with every new one.</summary>
    public static void ReturnLargeBlocks()
    {
        if (NativeLibrary.TryLoad("libc.so.6", out var libc) && NativeLibrary.TryGetExport(libc, "mallopt", out var at))
        {
            var set = (delegate* unmanaged<int, int, int>)at;
            _ = set(MapThreshold, Megabyte);
            _ = set(TrimThreshold, Megabyte);
        }
    }
}
