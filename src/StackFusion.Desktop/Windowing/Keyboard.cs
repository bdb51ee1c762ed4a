/*
 * Drains Raylib's queues of typed characters and pressed keys on each Read and turns them into
 * calls on Input. Read works in three steps: characters, then presses in the order they came, then
 * repeats of held keys. The last two go through Press, which consults _commandHeld, so that field
 * must be brought up to date before each of them.
 */
using Raylib_cs;
using StackFusion.Engine.Platform;

namespace StackFusion.Desktop.Windowing;

/// <summary>Passes typed characters, keys and shortcuts on to the game.</summary>
internal sealed class Keyboard
{
    private static readonly KeyboardKey[] Repeating =
        [KeyboardKey.Backspace, KeyboardKey.Delete, KeyboardKey.Left, KeyboardKey.Right];

    private static readonly KeyboardKey[] Commanding =
        [KeyboardKey.LeftControl, KeyboardKey.RightControl, KeyboardKey.LeftSuper, KeyboardKey.RightSuper];

    private bool _commandHeld;

    public void Read(Input input)
    {
        // The typeface has nothing beyond the basic plane.
        for (int typed; (typed = Raylib.GetCharPressed()) != 0;)
        {
            if (typed <= char.MaxValue)
            {
                input.Type((char)typed);
            }
        }

        // Presses are queued, so a shortcut that is over before the frame ends is still seen.
        for (KeyboardKey key; (key = (KeyboardKey)Raylib.GetKeyPressed()) != KeyboardKey.Null;)
        {
            // A modifier pressed earlier in the same queue counts for the keys after it, even if
            // it is up again by now; one held since the last Read is still in the field.
            _commandHeld |= Array.IndexOf(Commanding, key) >= 0;
            Press(input, key);
        }

        // The queue tells of no releases, so the real state is read here, for the repeats below
        // and for the next Read.
        _commandHeld = Array.Exists(Commanding, static key => Raylib.IsKeyDown(key));
        foreach (var key in Repeating)
        {
            if (Raylib.IsKeyPressedRepeat(key))
            {
                Press(input, key);
            }
        }
    }

    private void Press(Input input, KeyboardKey pressed)
    {
        Key? known = pressed switch
        {
            KeyboardKey.Escape => Key.Escape,
            KeyboardKey.Enter or KeyboardKey.KpEnter => Key.Enter,
            KeyboardKey.Tab => Key.Tab,
            KeyboardKey.Backspace => Key.Backspace,
            KeyboardKey.Delete => Key.Delete,
            KeyboardKey.Left => Key.Left,
            KeyboardKey.Right => Key.Right,
            KeyboardKey.Home => Key.Home,
            KeyboardKey.End => Key.End,
            KeyboardKey.V when _commandHeld => Key.Paste,
            KeyboardKey.A when _commandHeld => Key.SelectAll,
            KeyboardKey.P => Key.P,
            _ => null,
        };
        if (known is { } key)
        {
            input.Press(key);
        }
    }
}
