/*
 * Opens the window hidden, settles its size and place, and only then shows it, so that the changes
 * are not seen. A size given by the caller is kept, and without one FitScreen derives it from the
 * monitor. Open has to come before SetIcon, which paints a sprite and hands it to the window.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using SkiaSharp;
using StackFusion.Desktop.Drawing;
using StackFusion.Desktop.Painting;
using StackFusion.Engine.Resources;
using StackFusion.Engine.Widgets;

namespace StackFusion.Desktop.Windowing;

/// <summary>Opens and dresses Raylib's one window.</summary>
internal static unsafe class NativeWindow
{
    private const string Title = "Stack Fusion";
    private const int IconSide = 128;

    /// <summary>The rest of the screen's height is left to the title bar and the task bar.</summary>
    private const float ScreenShare = 0.89f;

    public static void Open((int Width, int Height)? size)
    {
        // Set before InitWindow, since the messages that tell of a failure come from within that
        // call.
        Raylib.SetTraceLogCallback(&OnRaylibLog);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.AlwaysRunWindow);
        // Raylib adds this flag to the earlier ones, so the window keeps all four.
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
        var (width, height) = size ?? ((int)Canvas.Area.Width, (int)Canvas.Area.Height);
        Raylib.InitWindow(width, height, Title);
        // Escape would otherwise close the window by Raylib's default, and Keyboard passes that
        // key to the game.
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize((int)Canvas.Area.Width / 2, (int)Canvas.Area.Height / 2);
        if (size is null)
        {
            FitScreen();
        }

        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
    }

    public static void SetIcon(Sprite sprite)
    {
        using var painted = SpritePainter.Paint(sprite, IconSide, IconSide);
        using var straight = new SKBitmap(painted.Info.WithAlphaType(SKAlphaType.Unpremul));
        using var pixels = painted.PeekPixels();
        // Reading into an unpremultiplied bitmap makes Skia convert the colours, as a window icon
        // takes straight alpha.
        pixels.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes);
        Raylib.SetWindowIcon(straight.AsImage());
    }

    private static void FitScreen()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var screen = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (screen.Y > 0)
        {
            // The height is rounded down to a multiple of 16: on a screen 1080 high, 0.89 of it is
            // 961, which gives 960.
            var fit = new Viewport((int)screen.X, (int)(screen.Y * ScreenShare) / 16 * 16);
            var corner = Raylib.GetMonitorPosition(monitor) + (screen - new Vector2(fit.Width, fit.Height)) / 2;
            Raylib.SetWindowSize(fit.Width, fit.Height);
            Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
        }
    }

    // Raylib carries on after it has failed to open a window, and crashes. Its log is the one chance to step in, and
    // no exception can pass through it.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnRaylibLog(int level, sbyte* format, sbyte* arguments)
    {
        if (level == (int)TraceLogLevel.Fatal
            || new string(format).StartsWith("GLFW: Failed to initialize", StringComparison.Ordinal))
        {
            Console.Error.WriteLine("Stack Fusion cannot open its window: it needs a display with OpenGL 3.3.");
            Environment.Exit(1);
        }
    }
}
