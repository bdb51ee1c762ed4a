/*
 * Edits a single line held in _text, with a caret that counts the letters before it.
 * KeyboardRouter gives the focus through SetFocused and sends keys to Edit, where every change of
 * the text goes through Replace; that method applies the selection, the length limit and the
 * Changed signal. Clicks place the caret, and drawing shifts the text left when the caret would
 * leave the field. Measuring uses Displayed, which has one dot for each letter of a password, so
 * an index into _text fits both.
 */
using StackFusion.Engine.Drawing;
using StackFusion.Engine.Platform;
using StackFusion.Engine.Resources;
using StackFusion.Engine.Tree;

namespace StackFusion.Engine.Widgets.Controls;

public sealed record TextFieldSkin(Box Normal, Box Focused, Font Font, Color Ink, Color Hint, Box Caret, Box Selection);

/// <summary>One line of text that the player edits.</summary>
public sealed class TextField(TextFieldSkin _skin, string _placeholderKey) : Control
{
    private string _text = "";
    /// <summary>
    /// Stays between 0 and _text.Length, since Replace slices the text by it.
    /// </summary>
    private int _caret;
    private bool _allSelected;

    /// <summary>Raised at every edit by the player, not when the text is set.</summary>
    public Signal<string> Changed { get; } = new();

    /// <summary>Raised when the field loses the keyboard.</summary>
    public Signal<string> EditingEnded { get; } = new();

    /// <summary>Raised by Enter, after <see cref="EditingEnded"/>.</summary>
    public Signal Submitted { get; } = new();

    public string Text
    {
        get => _text;
        // Puts the caret at the end. MaxLength is not applied here, and null throws before
        // anything is assigned.
        set => (_text, _caret, _allSelected) = (value, value.Length, false);
    }

    /// <summary>Shown while the field is empty, in place of the text of its key.</summary>
    public string? Placeholder { get; set; }

    public bool IsPassword { get; set; }

    public int MaxLength { get; set; } = 128;

    public bool IsFocused { get; private set; }

    private string Displayed => IsPassword ? new string('•', _text.Length) : _text;

    /// <summary>Where the text begins: left of the field when the caret would be out of sight.</summary>
    private float TextLeft => Padding.Left - Math.Max(WidthUpTo(_caret) - (Size.X - Padding.Total.X - 2), 0);

    internal void SetFocused(bool focused)
    {
        (IsFocused, _allSelected) = (focused, false);
        if (!focused)
        {
            EditingEnded.Raise(_text);
        }
    }

    internal void Edit(Key key, char character)
    {
        switch (key)
        {
            case Key.Character:
                Insert(character.ToString());
                break;
            case Key.Paste:
                Insert(Stage.Current.Platform.Device.Clipboard.Trim());
                break;
            case Key.Backspace:
                Replace(Math.Max(_caret - 1, 0), _caret, "");
                break;
            case Key.Delete:
                Replace(_caret, Math.Min(_caret + 1, _text.Length), "");
                break;
            case Key.SelectAll:
                _allSelected = true;
                break;
            case Key.Left or Key.Right:
                MoveCaret(_caret + (key == Key.Left ? -1 : 1));
                break;
            case Key.Home or Key.End:
                MoveCaret(key == Key.Home ? 0 : _text.Length);
                break;
        }
    }

    protected internal override void OnClick(Vector2 point)
    {
        var x = point.X - TextLeft;
        // Index _text.Length is the place after the last letter, so an empty text still offers
        // index 0; of two equally near places the left one wins.
        MoveCaret(Enumerable.Range(0, _text.Length + 1).MinBy(index => Math.Abs(WidthUpTo(index) - x)));
    }

    protected override void DrawContent(ICanvas canvas, float alpha)
    {
        canvas.DrawBox(LocalBounds, IsFocused ? _skin.Focused : _skin.Normal, alpha);

        var clip = canvas.Clip;
        // Intersecting keeps the surrounding clip in force. The former clip is put back at the
        // end, or later drawing would be cut to this field.
        canvas.Clip = clip.Intersect(LocalBounds.Inset(Padding).Transformed(canvas.Transform));
        var line = new Rect(TextLeft, (Size.Y - _skin.Font.LineHeight) / 2, 0, _skin.Font.LineHeight);
        if (_allSelected)
        {
            canvas.DrawBox(line with { Width = WidthUpTo(_text.Length) }, _skin.Selection, alpha);
        }

        var (shown, ink) = _text.Length > 0
            ? (Displayed, _skin.Ink)
            : (Placeholder ?? Loc.Get(_placeholderKey), _skin.Hint);
        canvas.DrawText(shown, line.Position, _skin.Font, ink.Faded(alpha));
        if (IsFocused && Stage.Current.Clock.RealTime % 1 < 0.6)
        {
            // TextLeft sets aside 2 for this width, so the caret at the end of a long text stays
            // in sight.
            canvas.DrawBox(line with { X = line.X + WidthUpTo(_caret), Width = 2 }, _skin.Caret, alpha);
        }

        canvas.Clip = clip;
    }

    private float WidthUpTo(int index) => Stage.Current.Platform.Fonts.Measure(Displayed.AsSpan(0, index), _skin.Font);

    private void MoveCaret(int index) => (_caret, _allSelected) = (Math.Clamp(index, 0, _text.Length), false);

    /// <summary>
    /// Dropping control characters keeps a pasted line break out of the single line.
    /// </summary>
    private void Insert(string typed) =>
        Replace(_caret, _caret, string.Concat(typed.Where(letter => !char.IsControl(letter))));

    private void Replace(int start, int end, string inserted)
    {
        (start, end) = _allSelected ? (0, _text.Length) : (start, end);
        // With MaxLength 5 and the caret after "abcd", pasting "xyz" finds room for 1 and gives
        // "abcdx". Math.Max covers a Text that was set beyond the limit, which would make the room
        // negative.
        var room = Math.Max(MaxLength - (_text.Length - (end - start)), 0);
        inserted = inserted[..Math.Min(inserted.Length, room)];
        var before = _text;
        _text = before[..start] + inserted + before[end..];
        // _text must be set first, because MoveCaret clamps to its length; it also ends the
        // selection before the listeners of Changed run.
        MoveCaret(start + inserted.Length);
        if (_text != before)
        {
            Changed.Raise(_text);
        }
    }
}
