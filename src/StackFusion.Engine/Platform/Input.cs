namespace StackFusion.Engine.Platform;

/// <summary>The keys and shortcuts that the game knows. <see cref="Character"/> is any typed one.</summary>
public enum Key
{
    Character,
    Escape,
    Enter,
    Tab,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Paste,
    SelectAll,
    P,
}

/// <summary>
/// The platform pushes what the player does in here, and the next frames read it. Positions are in layout units.
/// </summary>
public sealed class Input
{
    private readonly Queue<(bool Down, Vector2 At)> _buttonChanges = new();
    private List<(Key Key, char Character)> _incomingKeys = [];
    private Vector2 _incomingPointer = new(-1);
    private float _incomingWheel;
    private bool _incomingDown;
    private bool _incomingFocus = true;

    public Vector2 Pointer { get; private set; }

    public bool HasFocus { get; private set; } = true;

    /// <summary>The pointer went down this frame, and not on a widget.</summary>
    public bool WorldPressed => Pressed && !InterfaceHasPointer;

    /// <summary>The pointer is down, and the press did not begin on a widget.</summary>
    public bool WorldHeld => Held && !InterfaceHasPointer;

    /// <summary>A press that did not begin on a widget ended this frame.</summary>
    public bool WorldReleased => Released && !InterfaceHasPointer;

    internal bool Pressed { get; private set; }

    internal bool Held { get; private set; }

    internal bool Released { get; private set; }

    internal float Wheel { get; private set; }

    internal List<(Key Key, char Character)> Keys { get; private set; } = [];

    internal bool InterfaceHasPointer { get; set; }

    internal bool InterfaceHasKeyboard { get; set; }

    /// <summary>The key went down this frame, and not in a text field.</summary>
    public bool WasPressed(Key key) => !InterfaceHasKeyboard && Keys.Contains((key, '\0'));

    public void MovePointer(Vector2 position) => _incomingPointer = position;

    public void SetPointerDown(bool down)
    {
        if (down != _incomingDown)
        {
            _incomingDown = down;
            _buttonChanges.Enqueue((down, _incomingPointer));
        }
    }

    /// <param name="notches">Positive when the wheel turns away from the player.</param>
    public void Scroll(float notches) => _incomingWheel += notches;

    public void Press(Key key) => _incomingKeys.Add((key, '\0'));

    public void Type(char character) => _incomingKeys.Add((Key.Character, character));

    public void SetFocus(bool focused) => _incomingFocus = focused;

    /// <summary>Takes over what has come in, and tells whether the focus changed.</summary>
    internal bool BeginFrame()
    {
        // One change a frame: a click that is quicker than a frame still has a press and a release.
        var changed = _buttonChanges.TryDequeue(out var change);
        Pointer = changed ? change.At : _incomingPointer;
        Pressed = changed && change.Down;
        Released = changed && !change.Down;
        Held = changed ? change.Down : Held;
        (Wheel, _incomingWheel) = (_incomingWheel, 0);
        (Keys, _incomingKeys) = (_incomingKeys, Keys);
        _incomingKeys.Clear();

        var hadFocus = HasFocus;
        HasFocus = _incomingFocus;
        return HasFocus != hadFocus;
    }
}
