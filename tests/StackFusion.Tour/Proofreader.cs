using StackFusion.Engine.Drawing;
using StackFusion.Engine.Tree;
using StackFusion.Engine.Widgets;
using StackFusion.Engine.Widgets.Text;

namespace StackFusion.Tour;

/// <summary>Finds shown text that a player could hardly read.</summary>
internal static class Proofreader
{
    private const float SmallestShrink = 0.7f;

    private static readonly Rect Screen = Canvas.Area.Inset(Insets.All(-1));

    public static IEnumerable<string> Check(Node node, bool clipped = false)
    {
        if (node is not Widget { ActiveInHierarchy: true, Alpha: > 0 } widget)
        {
            return [];
        }

        var below = widget.Children.SelectMany(child => Check(child, clipped || widget.Clips));
        return widget is Label { Text.Length: > 0 } label && FaultOf(label, clipped) is { } fault
            ? below.Prepend($"\"{label.Text}\" {fault}")
            : below;
    }

    // A list may reach past the top and the bottom of the screen, but not past its sides.
    private static string? FaultOf(Label label, bool clipped) => label.ScreenBounds switch
    {
        var area when area.X < Screen.X || area.Right > Screen.Right => "runs off the side of the screen",
        var area when !clipped && (area.Y < Screen.Y || area.Bottom > Screen.Bottom) => "lies outside the screen",
        _ when label.Shrink < SmallestShrink => $"is shrunk to {label.Shrink:P0}",
        _ => null,
    };
}
