/*
 * Builds a burst widget from a ring and two particle systems. Nothing is started in Build: the
 * enable hook plays the particles when the widget is shown, so one instance can be hidden and
 * shown again to replay it.
 */
namespace StackFusion.Game.Gameplay.Effects;

/// <summary>A ring that spreads from a point, with sparks and chips. It plays whenever it is shown.</summary>
internal static class Burst
{
    public static Widget Build(float reach, int count, params Color[] colors)
    {
        var ring = new Image(Sprites.Get("Sprites/Table/Ring")) { Color = colors[0] }.Sized(1.6f * reach);
        var sparks = new ParticleSystem(Sprites.Get("Sprites/Effects/Spark"), colors)
        {
            Count = count,
            Reach = reach,
            Lifetime = 0.7f,
            ParticleSize = 28,
        };
        // The count is an integer division: 16 sparks come with 10 chips, and 36 with 24.
        var chips = new ParticleSystem(Sprites.Get("Sprites/Effects/Confetti"), colors)
        {
            Count = count * 2 / 3,
            Reach = reach * 1.2f,
            Lifetime = 0.85f,
            Fall = reach / 2,
            ParticleSize = 15,
        };
        // The fade starts slowly: at t = 0.5 the alpha is still 0.75, and at t = 1 it is 0.
        var spread = new AnimationClip(0.4f, t => (ring.Scale, ring.Alpha) = (new Vector2(Ease.Out(t)), 1 - t * t));

        return new Widget().Sized(0).Containing(ring, chips, sparks)
            .With(new Animator(spread), new Hooks { Enabled = (Action)sparks.Play + chips.Play });
    }
}
