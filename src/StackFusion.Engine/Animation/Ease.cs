namespace StackFusion.Engine.Animation;

/// <summary>Curves that map the elapsed share of a tween to its progress.</summary>
public static class Ease
{
    public static float Linear(float t) => t;

    public static float In(float t) => t * t;

    public static float Out(float t) => t * (2 - t);

    public static float InOut(float t) => t * t * (3 - 2 * t);

    /// <summary>Overshoots a little and settles, for things that pop in.</summary>
    public static float OutBack(float t)
    {
        const float Overshoot = 1.7f;
        var rest = t - 1;
        return 1 + rest * rest * ((Overshoot + 1) * rest + Overshoot);
    }
}
