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
        if (NativeCode.Find("libc.so.6", "mallopt") is { } mallopt)
        {
            var set = (delegate* unmanaged<int, int, int>)mallopt;
            _ = set(MapThreshold, Megabyte);
            _ = set(TrimThreshold, Megabyte);
        }
    }
}
