/*
 * Holds components and nodes in queues and a list until StartPending, Update or DestroyPending is
 * called, and each of these also handles what is added while it runs.
 */
namespace StackFusion.Engine.Tree;

/// <summary>Runs the hooks that wait for a moment of the frame: start, update and deferred destruction.</summary>
internal sealed class Lifecycle
{
    private readonly List<Component> _listed = [];
    private readonly Queue<Component> _toStart = new();
    private readonly Queue<Node> _toDestroy = new();

    public void Enlist(Component component)
    {
        _toStart.Enqueue(component);
        if (!component.IsListed && component.Updates)
        {
            component.IsListed = true;
            _listed.Add(component);
        }
    }

    public void DestroyLater(Node node) => _toDestroy.Enqueue(node);

    public void StartPending()
    {
        while (_toStart.TryDequeue(out var component))
        {
            component.StartOnce();
        }
    }

    public void Update()
    {
        for (var i = 0; i < _listed.Count; i++)
        {
            _listed[i].RunFrame();
        }

        // The predicate assigns as it tests: a disabled component loses IsListed along with its
        // place, so a later Enlist can list it again but never twice.
        _listed.RemoveAll(static component => !(component.IsListed = component.IsEnabled));
    }

    public void DestroyPending()
    {
        while (_toDestroy.TryDequeue(out var node))
        {
            node.DestroyNow();
        }
    }
}
