namespace StackFusion.Game.Crypto.Connection;

/// <summary>A coloured circle inside a ring that fills clockwise from the top.</summary>
public sealed class StatusLight : Widget
{
    // The ring is drawn as dots that overlap.
    private const int Dots = 48;
    private const float RingWidth = 3;

    private static readonly Box Dot = new(Palette.SoftInk, Surfaces.Round);

    private Box _circle = new(Color.White, Surfaces.Round);

    public Color Color { get => _circle.Fill; set => _circle = _circle with { Fill = value }; }

    public float FillAmount { get; set; } = 1;

    protected override void DrawContent(ICanvas canvas, float alpha)
    {
        canvas.DrawBox(LocalBounds.Inset(Insets.All(2 * RingWidth)), _circle, alpha);
        var radius = (Size.X - RingWidth) / 2;
        for (var dot = 0; dot < Dots * FillAmount; dot++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * dot / Dots);
            canvas.DrawBox(new Rect(radius * (1 + sin), radius * (1 - cos), RingWidth, RingWidth), Dot, alpha);
        }
    }
}
