using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using StackFusion.Desktop.Machine;

namespace StackFusion.Desktop.Windowing;

/// <summary>
/// Every press and release of the mouse, as the X server sends them. Raylib keeps only a button's last state, and so
/// loses a touchpad's tap, or a notch of the wheel, that begins and ends within one frame.
/// </summary>
internal static unsafe partial class X11Buttons
{
    public const int Left = 1;
    public const int WheelUp = 4;
    public const int WheelDown = 5;

    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;

    private static delegate* unmanaged<nint, nint, WireEvent*, int> _convert;

    public static ConcurrentQueue<(int Button, bool Down, Vector2 Pixel)> Changes { get; } = new();

    /// <summary>Starts listening on the open window's connection, and tells whether there is one.</summary>
    public static bool TryListen()
    {
        if (NativeCode.Find(NativeCode.OpenGl, nameof(glXGetCurrentDisplay)) is null)
        {
            return false;
        }

        var display = glXGetCurrentDisplay();
        if (display != 0)
        {
            // Xlib converts both kinds of event with one function.
            _convert = XESetWireToEvent(display, ButtonPress, &Overhear);
            XESetWireToEvent(display, ButtonRelease, &Overhear);
        }

        return display != 0;
    }

    [UnmanagedCallersOnly]
    private static int Overhear(nint display, nint converted, WireEvent* wire)
    {
        Changes.Enqueue((wire->Button, (wire->Type & 0x7F) == ButtonPress, new Vector2(wire->X, wire->Y)));
        return _convert(display, converted, wire);
    }

    [LibraryImport(NativeCode.OpenGl)]
    private static partial nint glXGetCurrentDisplay();

    [LibraryImport("libX11.so.6")]
    private static partial delegate* unmanaged<nint, nint, WireEvent*, int> XESetWireToEvent(
        nint display, int type, delegate* unmanaged<nint, nint, WireEvent*, int> convert);

    /// <summary>A button event in the core protocol's encoding.</summary>
    [StructLayout(LayoutKind.Explicit)]
    private struct WireEvent
    {
        [FieldOffset(0)] public byte Type;
        [FieldOffset(1)] public byte Button;
        [FieldOffset(24)] public short X;
        [FieldOffset(26)] public short Y;
    }
}
