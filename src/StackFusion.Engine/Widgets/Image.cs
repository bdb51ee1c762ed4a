using StackFusion.Engine.Drawing;
using StackFusion.Engine.Resources;

namespace StackFusion.Engine.Widgets;

/// <summary>A sprite, stretched over the widget. Without one it draws nothing.</summary>
public sealed class Image(Sprite? sprite = null) : Widget
{
    public Sprite? Sprite { get; set; } = sprite;

    public Color Color { get; set; } = Color.White;

    /// <summary>
    /// The share of the usual pixels that the sprite is painted with. A picture without edges, such as a soft glow,
    /// looks the same from half as many each way, and takes a quarter of the memory.
    /// </summary>
    public float Resolution { get; set; } = 1;

    protected override void DrawContent(ICanvas canvas, float alpha)
    {
        if (Sprite is { } shown)
        {
            canvas.DrawSprite(LocalBounds.Inset(Padding), shown, Color.Faded(alpha), Resolution);
        }
    }
}
