/*
 * Replays the button changes that X11Buttons has queued, each at the pixel where it happened, and
 * then moves the pointer to its present place. Where listening failed, the left button and the
 * wheel are polled from Raylib instead. PointAt is separate and only sets the cursor's shape for
 * the control under the pointer.
 */
using Raylib_cs;
using StackFusion.Desktop.Drawing;
using StackFusion.Engine.Platform;
using StackFusion.Engine.Widgets.Controls;

namespace StackFusion.Desktop.Windowing;

/// <summary>Passes the mouse on to the game, and shapes its cursor.</summary>
internal sealed class Mouse
{
    /// <summary>
    /// Listening needs the window's OpenGL connection, so a Mouse has to be made after the window
    /// is open.
    /// </summary>
    private readonly bool _hearsEveryChange = X11Buttons.TryListen();
    private MouseCursor _cursor;

    public void Read(Input input, Viewport viewport)
    {
        while (X11Buttons.Changes.TryDequeue(out var change))
        {
            input.MovePointer(viewport.ToLayout(change.Pixel));
            if (change.Button == X11Buttons.Left)
            {
                input.SetPointerDown(change.Down);
            }
            else if (change is { Button: X11Buttons.WheelUp or X11Buttons.WheelDown, Down: true })
            {
                // X sends a press and a release for each notch, and only the press scrolls, by one
                // step.
                input.Scroll(change.Button == X11Buttons.WheelUp ? 1 : -1);
            }
        }

        input.MovePointer(viewport.ToLayout(Raylib.GetMousePosition()));
        if (!_hearsEveryChange)
        {
            input.SetPointerDown(Raylib.IsMouseButtonDown(MouseButton.Left));
            input.Scroll(Raylib.GetMouseWheelMoveV().Y);
        }
        else if (!Raylib.IsWindowFocused() && !Raylib.IsMouseButtonDown(MouseButton.Left))
        {
            // The release may go to the window that took the focus.
            input.SetPointerDown(false);
        }
    }

    public void PointAt(Control? hovered)
    {
        var cursor = hovered switch
        {
            null => MouseCursor.Default,
            TextField => MouseCursor.IBeam,
            _ => MouseCursor.PointingHand,
        };
        if (cursor != _cursor)
        {
            Raylib.SetMouseCursor(_cursor = cursor);
        }
    }
}
