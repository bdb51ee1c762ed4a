namespace StackFusion.Engine.Timing;

/// <summary>Advances every running job once a frame, in the order in which they began.</summary>
internal sealed class Scheduler
{
    private readonly List<Job> _jobs = [];

    public IReadOnlyList<Job> Jobs => _jobs;

    public T Add<T>(T job)
        where T : Job
    {
        _jobs.Add(job);
        return job;
    }

    public void Advance(Clock clock)
    {
        for (var i = 0; i < _jobs.Count; i++)
        {
            if (_jobs[i].IsRunning && _jobs[i].Began < clock.Frame)
            {
                _jobs[i].Advance(clock);
            }
        }

        _jobs.RemoveAll(static job => !job.IsRunning);
    }
}
