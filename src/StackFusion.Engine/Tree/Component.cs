using System.Collections.Concurrent;
using System.Reflection;
using StackFusion.Engine.Platform;
using StackFusion.Engine.Timing;

namespace StackFusion.Engine.Tree;

/// <summary>Behaviour attached to an object. It is enabled while its object is active in the hierarchy.</summary>
public abstract class Component
{
    private static readonly ConcurrentDictionary<Type, bool> Updating = new();

    private Node? _node;
    private Action? _whenDisabled;
    private Action? _whenDestroyed;
    private bool _created;
    private bool _started;

    public Node Node => _node ?? throw new InvalidOperationException($"{this} is not attached to an object.");

    public bool IsEnabled { get; private set; }

    /// <summary>The component is in the lifecycle's list of those that get frames.</summary>
    internal bool IsListed { get; set; }

    /// <summary>
    /// The component's type has an <see cref="Update"/> of its own. Few do, and calling the empty one of all the
    /// others every frame took nearly a tenth of the frame's update.
    /// </summary>
    internal bool Updates => Updating.GetOrAdd(GetType(), static type =>
        type.GetMethod(nameof(Update), BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!
            .DeclaringType != typeof(Component));

    protected static Clock Clock => Stage.Current.Clock;

    protected static Input Input => Stage.Current.Input;

    protected static PlatformServices Platform => Stage.Current.Platform;

    protected static Prefs Prefs => Platform.Prefs;

    protected static Random Random => Platform.Random;

    /// <summary>Runs a routine up to its first wait. It ends when the object is deactivated.</summary>
    public Job StartRoutine(IEnumerator<Wait> steps) => Routine.Start(Node, steps);

    /// <summary>Runs an action after some game time. It survives deactivation and ends with destruction.</summary>
    public Job Invoke(Action action, double seconds) => DelayedCall.Start(Node, action, Wait.Seconds(seconds));

    public Job InvokeInRealTime(Action action, double seconds) =>
        DelayedCall.Start(Node, action, Wait.RealSeconds(seconds));

    public override string ToString() => GetType().Name;

    /// <summary>Once, at the first activation.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, before the component's first frame.</summary>
    protected virtual void Start()
    {
    }

    protected virtual void Update()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Once, and only for a component that was created.</summary>
    protected virtual void OnDestroy()
    {
    }

    /// <summary>Listens until the component is disabled; call it from <see cref="OnEnable"/>.</summary>
    protected void Listen(Signal signal, Action handler) => _whenDisabled += signal.Add(handler);

    /// <inheritdoc cref="Listen(Signal, Action)"/>
    protected void Listen<T>(Signal<T> signal, Action<T> handler) => _whenDisabled += signal.Add(handler);

    /// <summary>Listens until the component is destroyed, also while it is hidden.</summary>
    protected void ListenAlways(Signal signal, Action handler) => WhenDestroyed(signal.Add(handler));

    /// <inheritdoc cref="ListenAlways(Signal, Action)"/>
    protected void ListenAlways<T>(Signal<T> signal, Action<T> handler) => WhenDestroyed(signal.Add(handler));

    /// <summary>A real-time wait for awaited flows. It never completes once the object is destroyed.</summary>
    protected Task Delay(double seconds)
    {
        var done = new TaskCompletionSource();
        InvokeInRealTime(done.SetResult, seconds);
        return done.Task;
    }

    private protected void WhenDestroyed(Action cleanUp) => _whenDestroyed += cleanUp;

    internal void AttachTo(Node node) => _node = _node is null
        ? node
        : throw new InvalidOperationException($"{this} is already attached to {_node}.");

    /// <summary>Catches up with the object's state, which any hook may change again.</summary>
    internal void Sync()
    {
        if (Node.ActiveInHierarchy && !_created)
        {
            _created = true;
            Log.Guard(this, static component => component.OnCreate());
        }

        if (Node.ActiveInHierarchy == IsEnabled)
        {
            return;
        }

        IsEnabled = Node.ActiveInHierarchy;
        if (IsEnabled)
        {
            Stage.Current.Lifecycle.Enlist(this);
            Log.Guard(this, static component => component.OnEnable());
            return;
        }

        _whenDisabled?.Invoke();
        _whenDisabled = null;
        Log.Guard(this, static component => component.OnDisable());
    }

    internal void StartOnce()
    {
        if (IsEnabled && !_started)
        {
            _started = true;
            Log.Guard(this, static component => component.Start());
        }
    }

    internal void RunFrame()
    {
        if (IsEnabled && _started)
        {
            Log.Guard(this, static component => component.Update());
        }
    }

    internal void NotifyDestroyed()
    {
        if (_created)
        {
            Log.Guard(this, static component => component.OnDestroy());
        }

        _whenDestroyed?.Invoke();
        _whenDestroyed = null;
    }
}
