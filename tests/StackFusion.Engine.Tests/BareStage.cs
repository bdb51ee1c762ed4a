using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Time.Testing;
using StackFusion.Engine.Platform;
using StackFusion.Engine.Tree;
using StackFusion.Engine.Widgets;
using StackFusion.Testing;

// One stage runs at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace StackFusion.Engine.Tests;

/// <summary>The base of tests that run the engine with an empty scene and frames of a tenth of a second.</summary>
public abstract class BareStage : IDisposable
{
    protected BareStage()
    {
        Stage = new Stage(Device.Platform(Time, Log, new HeadlessSeat(), new TestAudio(), seed: 1));
        Stage.Scenes.Define("Empty", () => Scene = new Widget());
        Stage.Scenes.Load("Empty");
        Frames();
    }

    protected Stage Stage { get; }

    protected Widget Scene { get; private set; } = new();

    protected FakeTimeProvider Time { get; } = new();

    protected TestDevice Device { get; } = new();

    protected TestLog Log { get; } = new(LogLevel.Critical);

    protected Input Input => Stage.Input;

    /// <summary>What happened, in order.</summary>
    protected List<string> Trace { get; } = [];

    public void Dispose()
    {
        Stage.Dispose();
        GC.SuppressFinalize(this);
        Log.ThrowIfFaulted();
    }

    protected void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Time.Advance(TimeSpan.FromMilliseconds(100));
            Stage.Frame();
        }
    }

    protected Hooks NewComponent() => Scene.Add(new Node()).Attach(new Hooks());
}
