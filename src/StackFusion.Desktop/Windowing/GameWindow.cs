using Raylib_cs;
using StackFusion.Desktop.Drawing;
using StackFusion.Desktop.Machine;
using StackFusion.Desktop.Painting;
using StackFusion.Desktop.World;
using StackFusion.Engine;
using StackFusion.Engine.Platform;
using StackFusion.Engine.World;

namespace StackFusion.Desktop.Windowing;

/// <summary>
/// The window that a stage is played in. It has no loop of its own: a frame is <see cref="PollInput"/>, the stage's
/// frame and <see cref="Draw"/>, all on the thread that opened it.
/// </summary>
public sealed class GameWindow : IDisposable
{
    private static readonly Color Letterbox = new(0x17, 0x12, 0x3A, 0xFF);

    private readonly Keyboard _keyboard = new();
    private readonly Mouse _mouse;
    private readonly PixelCanvas _canvas;
    private readonly WorldCanvas _world;
    private readonly Shader _tinted;
    private bool _focused = true;

    /// <param name="size">In pixels; without one, the window is as tall as suits the screen.</param>
    public GameWindow((int Width, int Height)? size = null)
    {
        NativeHeap.ReturnLargeBlocks();
        NativeWindow.Open(size);
        _mouse = new Mouse();
        // One program for the interface and the table's quads, so that software OpenGL compiles its variants once.
        _tinted = TintShader.Load();
        _canvas = new PixelCanvas(Fonts, _tinted);
        _world = new WorldCanvas(_tinted);
    }

    public Typefaces Fonts { get; } = new();

    public Viewport Viewport => new(Math.Max(Raylib.GetScreenWidth(), 1), Math.Max(Raylib.GetScreenHeight(), 1));

    /// <summary>The window's corner on the desktop.</summary>
    public Vector2 Position => Raylib.GetWindowPosition();

    /// <summary>The player has asked to close the window since input was last polled.</summary>
    public bool ShouldClose => Raylib.WindowShouldClose();

    public void PollInput(Input input)
    {
        Raylib.PollInputEvents();
        if (Raylib.IsWindowFocused() != _focused)
        {
            input.SetFocus(_focused = !_focused);
        }

        _mouse.Read(input, Viewport);
        _keyboard.Read(input);
    }

    public void Draw(Stage stage)
    {
        if (!Raylib.IsWindowMinimized())
        {
            _mouse.PointAt(stage.Canvas.Hovered);
            Render(stage, Viewport);
            Raylib.SwapScreenBuffer();
        }

        NativeHeap.TrimAfterPainting();
    }

    /// <summary>Saves the stage as a PNG file, at a multiple of the window's resolution.</summary>
    public void SaveScreenshot(Stage stage, string path, int scale = 1)
    {
        var viewport = new Viewport(Viewport.TargetWidth * scale, Viewport.TargetHeight * scale);
        Screenshot.Save(path, viewport.TargetWidth, viewport.TargetHeight, () => Render(stage, viewport));
    }

    public void Dispose()
    {
        _canvas.Dispose();
        _world.Dispose();
        Raylib.UnloadShader(_tinted);
        Raylib.CloseWindow();
    }

    private void Render(Stage stage, Viewport viewport)
    {
        // A backdrop that stands still and fills the window leaves nothing to clear.
        var scenery = stage.Canvas.HidesWorld ? null : Scenery.Instance;
        if (scenery?.Camera.ShakeOffset != Vector2.Zero || !viewport.FillsTarget)
        {
            Raylib.ClearBackground(Letterbox);
        }

        if (scenery is not null)
        {
            _world.Draw(scenery, viewport);
        }

        _canvas.Draw(stage.Canvas, viewport);
    }
}
