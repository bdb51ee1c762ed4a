using StackFusion.Engine;
using StackFusion.Engine.Drawing;
using StackFusion.Engine.Platform;

namespace StackFusion.Testing;

/// <summary>The mouse, keyboard and typeface in front of the player. Points are in layout units.</summary>
public interface IPlayerSeat
{
    IFontMetrics Fonts { get; }

    void MovePointer(Vector2 point);

    void SetPointerDown(bool down);

    void Scroll(int notches);

    void Type(string text);

    void Press(Key key);
}

/// <summary>No window: input goes straight to the stage, where the desktop would put it.</summary>
public sealed class HeadlessSeat : IPlayerSeat, IFontMetrics
{
    private const float AverageLetterWidth = 0.55f;

    public IFontMetrics Fonts => this;

    private static Input Input => Stage.Current.Input;

    public float Measure(ReadOnlySpan<char> text, Font font) => text.Length * font.Size * AverageLetterWidth;

    public void MovePointer(Vector2 point) => Input.MovePointer(point);

    public void SetPointerDown(bool down) => Input.SetPointerDown(down);

    public void Scroll(int notches) => Input.Scroll(notches);

    public void Type(string text) => text.ToList().ForEach(Input.Type);

    public void Press(Key key) => Input.Press(key);
}
