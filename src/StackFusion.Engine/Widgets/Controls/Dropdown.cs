using StackFusion.Engine.Drawing;
using StackFusion.Engine.Platform;
using StackFusion.Engine.Tree;
using StackFusion.Engine.Widgets.Layouts;
using StackFusion.Engine.Widgets.Text;

namespace StackFusion.Engine.Widgets.Controls;

/// <summary>A button that opens a list of options, given as localization keys, and shows the chosen one.</summary>
public sealed class Dropdown : Button
{
    private readonly IReadOnlyList<string> _options;
    private readonly Label _caption;
    private readonly Box _listBackground;
    private readonly Func<string, bool, Button> _optionTemplate;
    private Widget? _list;

    /// <param name="optionTemplate">Builds a line of the list from its key and whether it is the chosen one.</param>
    public Dropdown(
        IReadOnlyList<string> options, Label caption, Box listBackground, Func<string, bool, Button> optionTemplate)
    {
        (_options, _caption, _listBackground, _optionTemplate) = (options, caption, listBackground, optionTemplate);
        caption.Localize(options[0]);
        Attach(new Hooks { Disabled = Close });
    }

    /// <summary>Raised when the player chooses another option, not when the value is set.</summary>
    public Signal<int> Changed { get; } = new();

    public int Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, _options.Count - 1);
            _caption.Localize(_options[field]);
        }
    }

    protected internal override void OnClick(Vector2 point)
    {
        const float Gap = 4;
        var bounds = ScreenBounds;
        var lines = _options.Select((key, index) => _optionTemplate(key, index == Value).Does(() => Choose(index)));
        var list = new Column(0).Containing(lines).On(_listBackground).Pad(Gap).Wide(bounds.Width).Blocking();
        var top = Math.Min(bounds.Bottom + Gap, Canvas.Area.Height - list.Measure(bounds.Width).Y - Gap);
        var outside = new Button { Reacts = false }.Fill().OnKey(Key.Escape).Does(Close);

        // The list belongs to the scene's top, so that nothing clips or covers it.
        _list = new Widget().Fill().Containing(outside, list.At(Anchor.TopLeft, bounds.X, top));
        Stage.Current.Scenes.Active?.Add(_list);
    }

    private void Choose(int index)
    {
        Close();
        if (index != Value)
        {
            Value = index;
            Changed.Raise(index);
        }
    }

    private void Close()
    {
        _list?.Destroy();
        _list = null;
    }
}
