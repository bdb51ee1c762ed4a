using StackFusion.Engine.Resources;

namespace StackFusion.Engine.Drawing;

/// <summary>Where the interface is drawn, back to front, in layout units.</summary>
public interface ICanvas
{
    /// <summary>From the space of what is drawn next to the layout's.</summary>
    Matrix3x2 Transform { get; set; }

    /// <summary>The part of the layout that may be drawn on, whatever the transform.</summary>
    Rect Clip { get; set; }

    void DrawBox(Rect area, Box box, float alpha);

    /// <summary>Stretches the sprite over the area and multiplies its colours by the tint.</summary>
    /// <param name="resolution">The share of the usual pixels that the sprite is painted with.</param>
    void DrawSprite(Rect area, Sprite sprite, Color tint, float resolution = 1);

    /// <summary>Draws one line, centred in the font's line height below <paramref name="topLeft"/>.</summary>
    void DrawText(string text, Vector2 topLeft, Font font, Color color);
}
