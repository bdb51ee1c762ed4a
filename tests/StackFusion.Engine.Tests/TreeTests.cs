/*
 * Tests how nodes, components, signals and scenes begin, run and end. Small components declared at
 * the end of the class, together with Hooks and Follower, write to Trace, and the tests compare
 * the list with the expected calls after a number of frames. Changes to a node are made between
 * frames, which shows what takes effect at once and what waits.
 */
using StackFusion.Engine.Tree;

namespace StackFusion.Engine.Tests;

public sealed class TreeTests : BareStage
{
    [Fact]
    public void Hooks_begin_at_the_first_activation_and_destruction_waits_for_the_end_of_the_frame()
    {
        var parent = Scene.Add(new Node().Hidden().Containing(new Node().With(new Witness(Trace))));
        Frames();
        Assert.Empty(Trace);

        parent.Show();
        Frames();
        // Hide and Show call their hooks at once, but Destroy waits: the next frame still updates
        // the witness before disable and destroy. Start does not come a second time.
        parent.Hide();
        parent.Show();
        parent.Destroy();
        Frames(2);

        Assert.Equal("create enable start update disable enable update disable destroy", string.Join(' ', Trace));
    }

    [Fact]
    public void A_component_listens_once_and_only_while_it_is_enabled()
    {
        var signal = new Signal();
        var node = Scene.Add(new Node().With(new Follower(signal, () => Trace.Add("heard"))));
        // A subscription left over from before the hiding would make the signal heard twice.
        node.Hide();
        node.Show();
        Trace.Clear();

        signal.Raise();
        node.Hide();
        signal.Raise();

        Assert.Single(Trace);
    }

    [Fact]
    public void A_component_that_throws_is_logged_and_the_others_run_on()
    {
        // The broken component stands ahead of the witness on the same node, so the witness's
        // update shows that the failure stopped nothing else.
        var broken = new Hooks { Started = () => throw new FormatException("broken") };
        Scene.Add(new Node().With(broken, new Witness(Trace)));

        Frames();

        Assert.Contains("update", Trace);
        // The base's Dispose checks the log again, so this call must also clear the fault for the
        // test to pass.
        Assert.Contains("broken", Assert.Throws<InvalidOperationException>(Log.ThrowIfFaulted).Message);
    }

    [Fact]
    public void A_scene_takes_its_service_and_its_awaited_answers_with_it()
    {
        var first = Scene.Add(new Node()).Attach(new FirstWins());
        Scene.Add(new Node().With(new FirstWins()));
        Assert.Same(first, FirstWins.Instance);
        // Taken while the first scene is loaded; what is posted to it after the change of scene
        // must be dropped.
        var context = Stage.Scenes.Context;

        Stage.Scenes.Load("Empty");
        Frames();
        context.Post(() => Trace.Add("late answer"));
        Frames();

        Assert.Null(FirstWins.Instance);
        Assert.Empty(Trace);
    }

    [Fact]
    public void A_component_gets_frames_when_its_own_type_or_a_base_updates()
    {
        Scene.Add(new Node().With(new Hooks(), new Ticking(Trace), new InheritsTicking(Trace)));

        Frames(2);

        Assert.Equal("Ticking InheritsTicking Ticking InheritsTicking", string.Join(' ', Trace));
    }

    private class Ticking(List<string> _trace) : Component
    {
        /// <summary>
        /// GetType gives the actual type, so the derived component, which declares no update,
        /// leaves its own name.
        /// </summary>
        protected override void Update() => _trace.Add(GetType().Name);
    }

    private sealed class InheritsTicking(List<string> trace) : Ticking(trace);

    private sealed class FirstWins : Service<FirstWins>
    {
        protected override void OnCreate() => RegisterIfFirst();
    }

    private sealed class Witness(List<string> _trace) : Component
    {
        protected override void OnCreate() => _trace.Add("create");

        protected override void OnEnable() => _trace.Add("enable");

        protected override void Start() => _trace.Add("start");

        protected override void Update() => _trace.Add("update");

        protected override void OnDisable() => _trace.Add("disable");

        protected override void OnDestroy() => _trace.Add("destroy");
    }
}
