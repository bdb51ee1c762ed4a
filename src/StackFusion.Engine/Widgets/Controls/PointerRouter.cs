/*
 * Route finds the widget under the pointer and climbs from it to the nearest control and scroll
 * view. A press remembers both, Hold follows them while the pointer is held, and the release
 * clicks the control if the pointer is still on it. Canvas.HandleInput lays the tree out first, so
 * that the hit test sees current positions.
 */
using StackFusion.Engine.Platform;
using StackFusion.Engine.Tree;

namespace StackFusion.Engine.Widgets.Controls;

/// <summary>Turns the pointer into hovering, presses, clicks and scrolling.</summary>
internal sealed class PointerRouter(Canvas _canvas, Input _input, KeyboardRouter _keyboard)
{
    private const float DragThreshold = 8;
    private const float WheelStep = 64;

    private Control? _pressed;
    private ScrollView? _scroller;
    private float _lastY;
    private bool _scrolling;

    public Control? Hovered { get; private set; }

    public void Route()
    {
        var hit = _canvas.WidgetAt(_input.Pointer);
        if (_input.Pressed)
        {
            // A press ends the editing before it takes aim, since that can free the control under it: a price is
            // typed, and the button that sells at it is pressed straight away.
            _keyboard.Focus(Around<Control>(hit) as TextField is { IsUsable: true } field ? field : null);
            hit = _canvas.WidgetAt(_input.Pointer);
        }

        var control = Around<Control>(hit) is { IsUsable: true } usable ? usable : null;
        Hovered?.IsHovered = false;
        // While the pointer is held, only the pressed control can count as hovered, so dragging
        // across others leaves them alone.
        Hovered = _input.Held && control != _pressed ? null : control;
        Hovered?.IsHovered = true;

        if (_input.Wheel != 0)
        {
            Around<ScrollView>(hit)?.ScrollBy(-_input.Wheel * WheelStep);
        }

        if (_input.Pressed)
        {
            _input.InterfaceHasPointer = hit is not null;
            _scroller = control is { KeepsDrag: true } ? null : Around<ScrollView>(hit);
            (_pressed, _lastY, _scrolling) = (control, _input.Pointer.Y, false);
        }

        if (_input.Held)
        {
            Hold(control);
        }
        else if (LetGo() is { } released && released == control)
        {
            released.OnClick(released.FromScreen(_input.Pointer));
        }
    }

    private static T? Around<T>(Node? node)
        where T : Widget => node is null or T ? (T?)node : Around<T>(node.Parent);

    private void Hold(Control? under)
    {
        var moved = _lastY - _input.Pointer.Y;
        // _lastY moves only when scrolling happens, so small steps add up: pressed at 300, a
        // pointer at 295 has moved 5 and does nothing, at 290 it has moved 10 and scrolls by 10.
        // From then on the threshold no longer applies.
        if (_scroller is not null && moved != 0 && (_scrolling || Math.Abs(moved) > DragThreshold))
        {
            // Giving up the press keeps the release after a scroll from counting as a click.
            LetGo();
            (_scrolling, _lastY) = (true, _input.Pointer.Y);
            _scroller.ScrollBy(moved);
        }

        // Sliding off clears IsPressed but not _pressed, so coming back before the release still
        // clicks.
        _pressed?.IsPressed = _pressed == under;
        if (_pressed is { IsUsable: true })
        {
            _pressed.OnHold(_pressed.FromScreen(_input.Pointer));
        }
    }

    private Control? LetGo()
    {
        var control = _pressed;
        control?.IsPressed = false;
        _pressed = null;
        return control;
    }
}
