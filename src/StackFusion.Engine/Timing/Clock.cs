namespace StackFusion.Engine.Timing;

/// <summary>Game time, which follows the time scale, and real time, both in seconds and from one source.</summary>
public sealed class Clock(TimeProvider source)
{
    /// <summary>Game time drops the rest of a longer frame, so that a stall never has to be caught up.</summary>
    public const float LongestStep = 0.1f;

    private readonly long _origin = source.GetTimestamp();

    public TimeProvider Source { get; } = source;

    public float TimeScale { get; set; } = 1;

    public long Frame { get; private set; }

    public double Time { get; private set; }

    public float DeltaTime { get; private set; }

    public double RealTime { get; private set; }

    public float RealDeltaTime { get; private set; }

    public DateTimeOffset UtcNow => Source.GetUtcNow();

    public DateTimeOffset LocalNow => Source.GetLocalNow();

    internal void Tick()
    {
        var now = Source.GetElapsedTime(_origin).TotalSeconds;
        RealDeltaTime = (float)(now - RealTime);
        RealTime = now;
        DeltaTime = Math.Min(RealDeltaTime, LongestStep) * TimeScale;
        Time += DeltaTime;
        Frame++;
    }
}
