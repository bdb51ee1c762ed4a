using System.Collections.Concurrent;

namespace StackFusion.Engine.Tree;

/// <summary>
/// Brings work from any thread to the main one. Only the running scene's context is served, so what arrives for a
/// scene that is gone is dropped.
/// </summary>
public sealed class SceneContext : SynchronizationContext
{
    private readonly ConcurrentQueue<Action> _posted = new();

    public void Post(Action action) => _posted.Enqueue(action);

    public override void Post(SendOrPostCallback d, object? state) => Post(() => d(state));

    internal void RunPosted()
    {
        // What is posted meanwhile waits for the next frame, so that a frame always ends.
        for (var count = _posted.Count; count > 0 && _posted.TryDequeue(out var action); count--)
        {
            Log.Guard(action);
        }
    }
}
