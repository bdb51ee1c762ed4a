using StackFusion.Engine;

namespace StackFusion.Desktop;

/// <summary>Runs a stage's first frames unseen on another thread, so that it signs in while the window opens.</summary>
internal sealed class HeadStart : IDisposable
{
    private static readonly TimeSpan FrameTime = TimeSpan.FromMilliseconds(10);

    private readonly ManualResetEventSlim _wanted = new();
    private readonly Task<Stage> _running;

    public HeadStart(Func<Stage> start) => _running = Task.Factory.StartNew(
        () => Run(start()), default, TaskCreationOptions.LongRunning, TaskScheduler.Default);

    /// <summary>Waits for the frame under way; from then on the stage belongs to the calling thread.</summary>
    public Stage TakeOver()
    {
        _wanted.Set();
        return _running.GetAwaiter().GetResult();
    }

    public void Dispose() => _wanted.Dispose();

    private Stage Run(Stage stage)
    {
        while (!_wanted.Wait(FrameTime))
        {
            stage.Frame();
        }

        return stage;
    }
}
