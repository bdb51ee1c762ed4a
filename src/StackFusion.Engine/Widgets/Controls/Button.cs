using StackFusion.Engine.Drawing;
using StackFusion.Engine.Platform;
using StackFusion.Engine.Tree;

namespace StackFusion.Engine.Widgets.Controls;

/// <summary>A button's surface in each of its states.</summary>
public sealed record ButtonSkin(Box Normal, Box Hovered, Box Pressed, Box Disabled);

/// <summary>Raises <see cref="Clicked"/>; its children are its face.</summary>
public class Button(ButtonSkin? skin = null) : Control
{
    public Signal Clicked { get; } = new();

    public ButtonSkin? Skin { get; set; } = skin;

    /// <summary>The key that clicks the button while nothing covers it.</summary>
    public Key? Shortcut { get; set; }

    /// <summary>The face grows under the pointer, sinks when pressed and pales when locked.</summary>
    public bool Reacts { get; init; } = true;

    private protected override float FaceAlpha => Reacts && !Interactable ? 0.6f : 1;

    private protected override Matrix3x2 FaceTransform => Reacts && (IsPressed || IsHovered)
        ? Matrix3x2.CreateScale(1 + (IsPressed ? -4 : 3) / Math.Max(Size.X, Size.Y), Size / 2)
        : Matrix3x2.Identity;

    protected internal override void OnClick(Vector2 point) => Clicked.Raise();

    protected override void DrawContent(ICanvas canvas, float alpha)
    {
        if (Skin is { } look)
        {
            var box = !Interactable ? look.Disabled : IsPressed ? look.Pressed : IsHovered ? look.Hovered : look.Normal;
            canvas.DrawBox(LocalBounds, box, alpha);
        }
    }
}

public static class ButtonBuilding
{
    /// <summary>Wires an action to the button for good.</summary>
    public static T Does<T>(this T button, Action action)
        where T : Button => button.Set(it => it.Clicked.Add(action));

    public static T OnKey<T>(this T button, Key shortcut)
        where T : Button => button.Set(it => it.Shortcut = shortcut);
}
