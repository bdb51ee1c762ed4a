using System.Diagnostics;
using StackFusion.Desktop.Windowing;
using StackFusion.Engine;
using StackFusion.Engine.Drawing;
using StackFusion.Engine.Platform;
using StackFusion.Testing;

namespace StackFusion.Tour;

/// <summary>Plays through the X server by way of xdotool, so that input takes the same road as a player's.</summary>
internal sealed class WindowSeat(GameWindow _window) : IPlayerSeat
{
    /// <summary>Raylib keeps no more than sixteen keys between two polls, Shift included.</summary>
    private const int KeysAtOnce = 8;

    private bool _down;

    public IFontMetrics Fonts => _window.Fonts;

    public void MovePointer(Vector2 point)
    {
        var pixel = Vector2.Round(_window.Position + _window.Viewport.ToPixel(point));
        Send("mousemove", "--", $"{pixel.X}", $"{pixel.Y}");
    }

    public void SetPointerDown(bool down) => Send((_down = down) ? "mousedown" : "mouseup", "1");

    public void Scroll(int notches)
    {
        if (notches != 0)
        {
            Send("click", "--delay", "0", "--repeat", $"{Math.Abs(notches)}", notches > 0 ? "4" : "5");
        }
    }

    public void Type(string text)
    {
        foreach (var letters in text.Chunk(KeysAtOnce))
        {
            if (letters.All(char.IsAscii))
            {
                Send("type", "--delay", "2", "--", new string(letters));
            }
            else
            {
                // For these xdotool borrows a key, and gives it back before the window could read it.
                Array.ForEach(letters, Stage.Current.Input.Type);
            }
        }
    }

    public void Press(Key key) => Send("key", "--delay", "2", key switch
    {
        Key.Enter => "Return",
        Key.Backspace => "BackSpace",
        Key.Paste => "ctrl+v",
        Key.SelectAll => "ctrl+a",
        Key.P => "p",
        _ => $"{key}",
    });

    /// <summary>Takes the pointer off the screen, unless it is dragging, so that nothing looks hovered.</summary>
    public void StepAside()
    {
        if (!_down)
        {
            Stage.Current.Input.MovePointer(-Vector2.One);
        }
    }

    /// <summary>Leaves no button held for the next tour.</summary>
    public void LetGo()
    {
        if (_down)
        {
            SetPointerDown(false);
        }
    }

    /// <summary>Runs xdotool, and lets the window take in all that it did at once.</summary>
    public void Send(params string[] command)
    {
        using var tool = Process.Start("xdotool", command);
        tool.WaitForExit();
        if (tool.ExitCode != 0)
        {
            throw new InvalidOperationException($"xdotool {string.Join(' ', command)} failed.");
        }

        // The X server answers this question only after it has sent the window all earlier events.
        _ = _window.Position;
        _window.PollInput(Stage.Current.Input);
    }
}
