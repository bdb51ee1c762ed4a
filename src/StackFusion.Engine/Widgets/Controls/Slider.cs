/*
 * Maps a value between Min and Max to a share of the width for drawing, and a held pointer's
 * position back to a value.
 */
using StackFusion.Engine.Drawing;
using StackFusion.Engine.Tree;

namespace StackFusion.Engine.Widgets.Controls;

/// <summary>A bar filled up to a value. With a knob the player sets it; without one it shows progress.</summary>
public sealed class Slider : Control
{
    private readonly Box? _track;
    private readonly Box _fill;
    private readonly Box? _knob;

    public Slider(Box? track, Box fill, Box? knob = null)
    {
        (_track, _fill, _knob) = (track, fill, knob);
        // Undoes what Control's constructor set, so that without a knob the pointer passes to what
        // lies beneath.
        BlocksPointer = knob is not null;
    }

    /// <summary>Raised when the player moves the knob, not when the value is set.</summary>
    public Signal<float> Changed { get; } = new();

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    /// <summary>
    /// Clamped when read, so Min and Max may be set after the value; Min must not exceed Max, or
    /// Math.Clamp throws.
    /// </summary>
    public float Value { get => Math.Clamp(field, Min, Max); set; }

    protected internal override bool KeepsDrag => true;

    private float Share => Max > Min ? (Value - Min) / (Max - Min) : 0;

    protected internal override void OnHold(Vector2 point)
    {
        // The knob is as wide as the slider is high. At 200 by 20 its centre travels from 10 to
        // 190, so a pointer at 55 gives (55 - 10) / 180 = 0.25, a quarter of the way from Min to
        // Max.
        var value = float.Lerp(Min, Max, Math.Clamp((point.X - Size.Y / 2) / (Size.X - Size.Y), 0, 1));
        value = WholeNumbers ? MathF.Round(value) : value;
        if (value != Value)
        {
            Value = value;
            Changed.Raise(value);
        }
    }

    protected override void DrawContent(ICanvas canvas, float alpha)
    {
        var bar = _knob is null ? LocalBounds : LocalBounds.Inset(new Insets(0, Size.Y / 3, 0, Size.Y / 3));
        var knobLeft = Share * (Size.X - Size.Y);
        if (_track is not null)
        {
            canvas.DrawBox(bar, _track, alpha);
        }

        if (Share > 0)
        {
            // Without a knob the fill is never narrower than the height; with one it ends under
            // the knob's centre.
            var end = _knob is null ? Math.Max(Share * Size.X, Size.Y) : knobLeft + Size.Y / 2;
            canvas.DrawBox(bar with { Width = end }, _fill, alpha);
        }

        if (_knob is not null)
        {
            canvas.DrawBox(new Rect(knobLeft, 0, Size.Y, Size.Y), _knob, alpha);
        }
    }
}
