using StackFusion.Engine.Platform;
using StackFusion.Engine.Resources;
using StackFusion.Engine.Tree;
using StackFusion.Engine.Widgets;
using StackFusion.Engine.Widgets.Controls;
using StackFusion.Engine.Widgets.Text;
using StackFusion.Game.Shell.Messages;
using StackFusion.Game.Theme;

namespace StackFusion.Testing;

public partial class TestGame
{
    /// <summary>The text of the message dialog while it is open.</summary>
    public string? Message => All<UIMessageDialog>().FirstOrDefault(dialog => dialog.IsVisible())?.Text;

    public bool IsLoading => LoadingPanel.Instance?.IsOn == true;

    /// <summary>The title key of the topmost open window.</summary>
    public string? TopWindow => Shown<Window>().LastOrDefault()?.Name;

    /// <summary>The controls that a click would reach and work now, if need be after scrolling.</summary>
    public IEnumerable<Control> Usable => Shown<Control>().Where(control =>
        control.IsUsable && control.BlocksPointer && Stage.Canvas.CanReach(ListAround(control) ?? (Widget)control));

    /// <summary>The texts of all shown labels, without colour tags; those behind a window count too.</summary>
    public IReadOnlyList<string> Texts => TextsIn(Stage.Canvas);

    public static IReadOnlyList<string> TextsIn(Node root) =>
    [
        .. root.Subtree().OfType<Label>().Where(it => it.ActiveInHierarchy).Select(it => RichText.Strip(it.Text)),
    ];

    public bool Sees(string text) => Texts.Any(shown => shown.Contains(text, StringComparison.Ordinal));

    /// <summary>Sees the translation of a key.</summary>
    public bool SeesKey(string key) => Sees(RichText.Strip(Loc.Get(key)));

    /// <summary>Every component of a kind, on hidden objects too.</summary>
    public IEnumerable<T> All<T>() => Stage.Canvas.Subtree().SelectMany(node => node.Components).OfType<T>();

    public IEnumerable<T> Shown<T>()
        where T : Node => Stage.Canvas.Subtree().OfType<T>().Where(node => node.ActiveInHierarchy);

    public bool IsShown(string name) => Shown<Node>().Any(node => node.Name == name);

    public bool CanClick(string name) => Usable.Any(control => control.Name == name);

    /// <summary>The first usable control of a name.</summary>
    public Control Find(string name, Node? within = null) =>
        Usable.FirstOrDefault(control => control.Name == name && (within is null || control.IsWithin(within)))
        ?? throw new InvalidOperationException($"\"{name}\" cannot be clicked. {Describe()}");

    /// <summary>Clicks each control in turn, and lets the game settle after each.</summary>
    public void Click(params string[] names)
    {
        foreach (var name in names)
        {
            Click(Find(name));
        }
    }

    public void Click(Widget widget)
    {
        Tap(widget);
        Settle();
    }

    /// <summary>A click that waits for nothing, for looking at the game while a call is under way.</summary>
    public void Tap(Widget widget)
    {
        ScrollTo(widget);
        Tap(widget.ScreenBounds.Center);
    }

    public void Tap(Vector2 point) => Drag(point, point);

    public void Drag(Vector2 from, Vector2 to)
    {
        Seat.MovePointer(from);
        Seat.SetPointerDown(true);
        Frame();
        Seat.MovePointer(to);
        Frame();
        Seat.SetPointerDown(false);
        Frame();
    }

    public void ScrollTo(Widget widget)
    {
        const int MostTurns = 50;
        const float Notch = 64;
        var list = ListAround(widget);
        for (var turn = 0; list is not null && turn < MostTurns && !Stage.Canvas.CanReach(widget); turn++)
        {
            Seat.MovePointer(list.ScreenBounds.Center);
            Seat.Scroll((int)MathF.Round((list.ScreenBounds.Center.Y - widget.ScreenBounds.Center.Y) / Notch));
            Frame();
        }
    }

    /// <summary>Replaces the text of a field.</summary>
    public void Type(string field, string text)
    {
        Tap(Find(field));
        Seat.Press(Key.SelectAll);
        Seat.Press(Key.Backspace);
        Seat.Type(text);
        Frame();
    }

    public void Press(Key key)
    {
        Seat.Press(key);
        Settle();
    }

    /// <summary>Closes the message dialog, which must be open, and returns what it said.</summary>
    public string Dismiss()
    {
        var message = Message ?? throw new InvalidOperationException($"No message is shown. {Describe()}");
        Click("Common_Ok");
        return message;
    }

    public void SetFocus(bool focused)
    {
        Stage.Input.SetFocus(focused);
        Frame();
    }

    private static ScrollView? ListAround(Node node) =>
        node.Parent is { } parent ? parent as ScrollView ?? ListAround(parent) : null;

    /// <summary>What is on the screen, for the message of a failure.</summary>
    public string Describe() =>
        $"Window: {TopWindow}. Message: {Message}. "
        + $"Usable: {string.Join(", ", Usable.Select(it => it.Name).Distinct())}. "
        + $"Last logged: {string.Join(" | ", Log.Lines.TakeLast(3))}";
}
