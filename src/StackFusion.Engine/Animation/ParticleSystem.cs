using StackFusion.Engine.Drawing;
using StackFusion.Engine.Resources;
using StackFusion.Engine.Widgets;

namespace StackFusion.Engine.Animation;

/// <summary>Sprites that fly out of the widget's centre and fade, in real time: one burst, or without end.</summary>
public sealed class ParticleSystem(Sprite? _sprite, params Color[] _colors) : Widget
{
    private double? _playedAt;
    private int _seed;

    public int Count { get; init; } = 24;

    public float Lifetime { get; init; } = 1;

    /// <summary>How far the fastest particle flies.</summary>
    public float Reach { get; init; } = 120;

    /// <summary>How far a particle has sunk by the end of its life.</summary>
    public float Fall { get; init; }

    public float ParticleSize { get; init; } = 16;

    public bool Loops { get; init; }

    public bool IsPlaying => Loops ? _playedAt is not null : Age < 1;

    private double Age => (Stage.Current.Clock.RealTime - _playedAt) / Lifetime ?? 1;

    public void Play()
    {
        _playedAt = Stage.Current.Clock.RealTime;
        _seed++;
    }

    public void Stop() => _playedAt = null;

    // A particle's place follows from its number and age alone, so nothing is simulated or stored.
    protected override void DrawContent(ICanvas canvas, float alpha)
    {
        if (_sprite is null || !IsPlaying)
        {
            return;
        }

        var frame = canvas.Transform;
        for (var i = 0; i < Count; i++)
        {
            var age = Loops ? Age + (double)i / Count : Age;
            var particle = i + Count * (_seed + (int)age);
            var life = (float)(age % 1);
            var (sin, cos) = MathF.SinCos(Scatter(particle, 1) * MathF.Tau);
            var distance = Reach * (0.35f + 0.65f * Scatter(particle, 2)) * Ease.Out(life);
            var place = Size / 2 + new Vector2(cos * distance, sin * distance + Fall * life * life);
            var size = ParticleSize * (0.6f + 0.4f * Scatter(particle, 3));
            var turn = (Scatter(particle, 4) - 0.5f) * 8 * (life + 1);
            var fade = Math.Min(1, Math.Min(life * 10, (1 - life) * 2.5f));

            canvas.Transform = Matrix3x2.CreateRotation(turn) * Matrix3x2.CreateTranslation(place) * frame;
            var color = _colors.Length > 0 ? _colors[i % _colors.Length] : Color.White;
            canvas.DrawSprite(new Rect(-size / 2, -size / 2, size, size), _sprite, color.Faded(alpha * fade));
        }
    }

    private static float Scatter(int particle, int trait)
    {
        var bits = (uint)(particle * 4 + trait) * 0x9E3779B1;
        bits = (bits ^ (bits >> 15)) * 0x85EBCA6B;
        return ((bits ^ (bits >> 13)) & 0xFFFF) / 65536f;
    }
}
