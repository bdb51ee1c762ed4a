/*
 * Lets a widget be set up in one expression. Each method assigns properties through Set, which
 * returns the same widget as its own type T, so members of the derived type stay within reach
 * along the chain. A later call overwrites what an earlier one set.
 */
using StackFusion.Engine.Drawing;

namespace StackFusion.Engine.Widgets;

/// <summary>Chainable layout settings.</summary>
public static class WidgetBuilding
{
    extension<T>(T widget)
        where T : Widget
    {
        public T Sized(Length width, Length height) => widget.Wide(width).Tall(height);

        public T Sized(float side) => widget.Sized(side, side);

        public T Wide(Length width) => widget.Set(it => it.Width = width);

        public T Tall(Length height) => widget.Set(it => it.Height = height);

        public T Fill() => widget.Sized(Length.Fill, Length.Fill);

        public T FillWidth() => widget.Wide(Length.Fill);

        /// <summary>Only as wide as its content.</summary>
        public T Hug() => widget.Wide(Length.Auto);

        public T Pad(float all) => widget.Pad(all, all);

        public T Pad(float sides, float ends) => widget.Set(it => it.Padding = new Insets(sides, ends, sides, ends));

        // Replaces the whole margin: a side left out becomes 0, even if an earlier call had set
        // it.
        public T Apart(float left = 0, float top = 0, float right = 0, float bottom = 0) =>
            widget.Set(it => it.Margin = new Insets(left, top, right, bottom));

        /// <summary>Sits at an <see cref="Anchor"/> of its room, shifted by x and y.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0) =>
            widget.Set(it => (it.Alignment, it.Offset) = (anchor, new Vector2(x, y)));

        // The plain Widget.MeasureContent skips a floating child, whereas Column, Row and Grid
        // still make room for it.
        public T Floating() => widget.Set(it => it.Floats = true);

        public T On(Box background) => widget.Set(it => it.Background = background);

        public T Blocking() => widget.Set(it => it.BlocksPointer = true);

        public T Set(Action<T> change)
        {
            change(widget);
            return widget;
        }
    }
}
