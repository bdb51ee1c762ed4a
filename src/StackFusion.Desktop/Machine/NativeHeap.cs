namespace StackFusion.Desktop.Machine;

/// <summary>The C library's allocator, from which Skia and software OpenGL take their pictures.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int Megabyte = 1 << 20;

    /// <summary>A frame that paints this much has opened a screen; the play's small texts stay far below it.</summary>
    private const long TrimAfterBytes = 4L * Megabyte;

    // Looked up once: it is called after every new screen.
    private static readonly nint? Trim = NativeCode.Find("libc.so.6", "malloc_trim");

    private static long _paintedBytes;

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

    /// <summary>Counts the pixels that this frame's pictures took from the heap.</summary>
    public static void Painted(long bytes) => Interlocked.Add(ref _paintedBytes, bytes);

    /// <summary>
    /// After a frame that painted a new screen, hands the freed scratch memory back to the system: smaller blocks
    /// than the map threshold leave holes inside glibc's heaps, which the trim threshold alone never returns.
    /// </summary>
    public static void TrimAfterPainting()
    {
        if (Interlocked.Exchange(ref _paintedBytes, 0) < TrimAfterBytes)
        {
            return;
        }

        if (Trim is { } trim)
        {
            _ = ((delegate* unmanaged<nuint, int>)trim)(0);
        }
    }
}
