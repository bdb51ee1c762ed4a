namespace StackFusion.Engine.Tree;

/// <summary>An object of the scene tree: it holds children and components, and is active or not.</summary>
public class Node
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];

    /// <summary>Identifies the object in logs and tests; the game never looks one up by it.</summary>
    public string Name { get; set; } = "";

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>The object and all its ancestors are active, and it is on the stage.</summary>
    public bool ActiveInHierarchy { get; private protected set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Counts deactivations, so that a routine notices even a brief one.</summary>
    internal int Deactivations { get; private set; }

    public void Show() => SetActive(true);

    public void Hide() => SetActive(false);

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
        {
            return;
        }

        ActiveSelf = active;
        Parent?.OnChildrenChanged();
        Refresh();
    }

    /// <summary>Appends a child, taking it from its former parent.</summary>
    public T Add<T>(T child)
        where T : Node
    {
        child.LeaveParent();
        child.Parent = this;
        _children.Add(child);
        OnChildrenChanged();
        child.Refresh();
        return child;
    }

    public T Attach<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        component.Sync();
        return component;
    }

    public T? Get<T>()
        where T : class => _components.OfType<T>().FirstOrDefault();

    /// <summary>Makes the object the last of its siblings, which is drawn over the others.</summary>
    public void BringToFront() => Parent?.Add(this);

    /// <summary>The object and everything under it, parents first.</summary>
    public IEnumerable<Node> Subtree() => _children.SelectMany(child => child.Subtree()).Prepend(this);

    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Destroys the object and its subtree at the end of the frame.</summary>
    public void Destroy() => Stage.Current.Lifecycle.DestroyLater(this);

    public void DestroyChildren() => _children.ForEach(child => child.Destroy());

    public void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        var doomed = Subtree().ToList();
        doomed.ForEach(node => node.IsDestroyed = true);
        Refresh();
        foreach (var component in doomed.SelectMany(node => node._components).ToList())
        {
            component.NotifyDestroyed();
        }

        LeaveParent();
    }

    public override string ToString() => Name.Length > 0 ? Name : GetType().Name;

    /// <summary>A child was added, removed, shown or hidden.</summary>
    protected virtual void OnChildrenChanged()
    {
    }

    private void LeaveParent()
    {
        Parent?._children.Remove(this);
        Parent?.OnChildrenChanged();
        Parent = null;
    }

    // All flags change before any hook runs, so a hook finds its whole subtree in the new state.
    private void Refresh()
    {
        var affected = new List<Component>();
        Propagate(affected);
        affected.ForEach(component => component.Sync());
    }

    private void Propagate(List<Component> affected)
    {
        var active = ActiveSelf && !IsDestroyed && Parent is { ActiveInHierarchy: true };
        if (active == ActiveInHierarchy)
        {
            return;
        }

        ActiveInHierarchy = active;
        Deactivations += active ? 0 : 1;
        affected.AddRange(_components);
        foreach (var child in _children)
        {
            child.Propagate(affected);
        }
    }
}
