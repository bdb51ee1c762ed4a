/*
 * Keeps at most one field focused and hands it the keys of the input. PointerRouter moves the
 * focus by presses, Route takes it from a field that is covered or unusable, and Tab, Enter and
 * Escape change it from here.
 */
using StackFusion.Engine.Platform;

namespace StackFusion.Engine.Widgets.Controls;

/// <summary>Sends keys to the focused text field, or to the uncovered button that has them as its shortcut.</summary>
internal sealed class KeyboardRouter(Canvas _canvas, Input _input)
{
    private TextField? _focused;

    public void Focus(TextField? field)
    {
        var former = _focused;
        if (former != field)
        {
            _focused = field;
            former?.SetFocused(false);
            field?.SetFocused(true);
        }
    }

    public void Route()
    {
        if (_focused is not null && !(_focused.IsUsable && _canvas.CanReach(_focused)))
        {
            Focus(null);
        }

        _input.InterfaceHasKeyboard = _focused is not null;
        foreach (var (key, character) in _input.Keys)
        {
            Route(key, character);
        }
    }

    private void Route(Key key, char character)
    {
        if (key == Key.Tab)
        {
            var fields = Reachable<TextField>().ToList();
            // With fields A, B and C, Tab goes from B to C, and from C, where nothing follows,
            // back to A; with no focus it starts at A.
            Focus(fields.SkipWhile(field => field != _focused).Skip(1).Concat(fields).FirstOrDefault());
        }
        else if (_focused is { } field && key != Key.Escape)
        {
            field.Edit(key, character);
            if (key == Key.Enter)
            {
                Focus(null);
                field.Submitted.Raise();
            }
        }
        else if (key != Key.Character)
        {
            Focus(null);
            // Subtree lists later siblings last, and those are drawn over the others, so the
            // topmost of several matches is clicked.
            Reachable<Button>().LastOrDefault(button => button.Shortcut == key)?.Clicked.Raise();
        }
    }

    private IEnumerable<T> Reachable<T>()
        where T : Control =>
        _canvas.Subtree().OfType<T>().Where(control => control.IsUsable && _canvas.CanReach(control));
}
