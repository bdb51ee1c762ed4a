using StackFusion.Engine.Drawing;
using StackFusion.Engine.Resources;

namespace StackFusion.Engine.Widgets.Text;

/// <summary>Text with optional colour tags. It is never cut off: it wraps, or else shrinks to fit.</summary>
public sealed class Label(Font font, Color color) : Widget
{
    private string _text = "";
    private Func<string>? _source;
    private TextBlock? _block;

    /// <summary>The text as shown; setting it ends any binding.</summary>
    public string Text
    {
        get => _source?.Invoke() ?? _text;
        set
        {
            Change(ref _source, null);
            Change(ref _text, value);
        }
    }

    public Font Font { get; set => Change(ref field, value); } = font;

    public Color Color { get; set; } = color;

    public bool Wraps { get; set => Change(ref field, value); }

    /// <summary>Where each line sits, from 0 at the left to 1 at the right.</summary>
    public float Justify { get; set; } = 0.5f;

    /// <summary>A darker copy just below the letters, for text on a picture.</summary>
    public Color Shadow { get; set; }

    /// <summary>The share of its font size at which the text is drawn; below 1 it had to shrink.</summary>
    public float Shrink => _block is null ? 1 : _block.Font.Size / Font.Size;

    /// <summary>Shows the text of a key, in whichever language is chosen now or later.</summary>
    public Label Localize(string key, params object?[] values) =>
        Bind(() => values.Length == 0 ? Loc.Get(key) : Loc.Format(key, values));

    /// <summary>Shows a text that is put together from translations, and does so again in a new language.</summary>
    public Label Bind(Func<string> source)
    {
        Change(ref _source, source);
        return this;
    }

    protected override Vector2 MeasureContent(float width) =>
        Vector2.Max(LayOut(width).Size, base.MeasureContent(width));

    protected override void ArrangeContent(Rect area)
    {
        LayOut(area.Width);
        base.ArrangeContent(area);
    }

    protected override void DrawContent(ICanvas canvas, float alpha)
    {
        if (_block is not { } block)
        {
            return;
        }

        var area = LocalBounds.Inset(Padding);
        var top = area.Y + (area.Height - block.Size.Y) / 2;
        foreach (var run in block.Runs)
        {
            var at = new Vector2(area.X + (area.Width - run.LineWidth) * Justify, top) + run.Position;
            if (Shadow.A > 0)
            {
                canvas.DrawText(run.Text, at + new Vector2(0, block.Font.Size / 14), block.Font, Shadow.Faded(alpha));
            }

            canvas.DrawText(run.Text, at, block.Font, (run.Color ?? Color).Faded(alpha));
        }
    }

    private TextBlock LayOut(float width) =>
        _block = TextBlock.LayOut(Text, Font, width, Wraps, Stage.Current.Platform.Fonts);
}
