namespace StackFusion.Engine.Tree;

/// <summary>A notification that anyone may raise. A listener that throws does not keep it from the others.</summary>
public sealed class Signal
{
    private Action? _listeners;

    /// <summary>Adds a listener and returns the action that removes it again.</summary>
    public Action Add(Action listener)
    {
        _listeners += listener;
        return () => _listeners -= listener;
    }

    public void Raise()
    {
        foreach (var listener in Delegate.EnumerateInvocationList(_listeners))
        {
            Log.Guard(listener);
        }
    }
}

/// <summary>A <see cref="Signal"/> that carries a value; several values travel as a tuple.</summary>
public sealed class Signal<T>
{
    private Action<T>? _listeners;

    /// <inheritdoc cref="Signal.Add"/>
    public Action Add(Action<T> listener)
    {
        _listeners += listener;
        return () => _listeners -= listener;
    }

    public void Raise(T value)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(_listeners))
        {
            Log.Guard((listener, value), static call => call.listener(call.value));
        }
    }
}
