namespace StackFusion.Engine.Timing;

/// <summary>What a routine yields: the moment at which it wants to go on.</summary>
public readonly struct Wait
{
    // Frame times are single precision; without it a wait of exactly n frames could take n + 1.
    private const double Tolerance = 1e-5;

    public static Wait Frame => default;

    internal IEnumerator<Wait>? Inner { get; private init; }

    private double GameTime { get; init; }

    private double RealTime { get; init; }

    private Func<bool>? Condition { get; init; }

    /// <summary>Game time, which stands still while the time scale is 0.</summary>
    public static Wait Seconds(double seconds) => new() { GameTime = Stage.Current.Clock.Time + seconds };

    public static Wait RealSeconds(double seconds) => new() { RealTime = Stage.Current.Clock.RealTime + seconds };

    /// <summary>Checks once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Runs another routine to its end, as a part of this one.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new() { Inner = steps };

    internal bool IsOver(Clock clock) =>
        clock.Time + Tolerance >= GameTime && clock.RealTime + Tolerance >= RealTime && Condition?.Invoke() != false;
}
