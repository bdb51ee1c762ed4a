namespace StackFusion.Engine.Tree;

/// <summary>Scene wiring that is too small for a component of its own.</summary>
public sealed class Hooks : Component
{
    public Action? Enabled { get; init; }

    public Action? Started { get; init; }

    public Action? Disabled { get; init; }

    protected override void OnEnable() => Enabled?.Invoke();

    protected override void Start() => Started?.Invoke();

    protected override void OnDisable()
    {
        // Wiring reaches other objects of the scene, and those are going too.
        if (!Node.IsDestroyed)
        {
            Disabled?.Invoke();
        }
    }
}

/// <summary>Runs an action when its object is shown, and again at every signal while it stays shown.</summary>
public sealed class Follower(Signal _signal, Action _redraw) : Component
{
    protected override void OnEnable()
    {
        Listen(_signal, _redraw);
        _redraw();
    }
}
