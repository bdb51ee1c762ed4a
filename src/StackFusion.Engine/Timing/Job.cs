namespace StackFusion.Engine.Timing;

/// <summary>Work that spans frames: a routine, a delayed invocation or a tween.</summary>
public abstract class Job
{
    private bool _ended;

    public bool IsRunning => !_ended && HasOwner;

    /// <summary>The frame in which the job began; it first advances in the one after.</summary>
    internal long Began { get; } = Stage.Current.Clock.Frame;

    private protected abstract bool HasOwner { get; }

    public void Stop() => _ended = true;

    internal void Advance(Clock clock)
    {
        try
        {
            Step(clock);
        }
        catch (Exception exception)
        {
            Stop();
            Log.Fault($"{this} failed", exception);
        }
    }

    private protected abstract void Step(Clock clock);
}
