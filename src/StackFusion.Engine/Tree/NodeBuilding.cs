/*
 * Each step changes the node through its own methods and returns it as its own type, so further
 * steps can follow.
 */
namespace StackFusion.Engine.Tree;

/// <summary>Chainable steps, so that a template reads as the tree that it builds.</summary>
public static class NodeBuilding
{
    public static T With<T>(this T node, params ReadOnlySpan<Component> components)
        where T : Node
    {
        foreach (var component in components)
        {
            node.Attach(component);
        }

        return node;
    }

    public static T Containing<T>(this T node, params IEnumerable<Node> children)
        where T : Node
    {
        // A lazy sequence builds each child here, just after the previous one was added.
        foreach (var child in children)
        {
            node.Add(child);
        }

        return node;
    }

    public static T Named<T>(this T node, string name)
        where T : Node
    {
        node.Name = name;
        return node;
    }

    public static T Hidden<T>(this T node)
        where T : Node
    {
        // Hiding a node before it is added keeps it inactive when it joins an active parent.
        node.Hide();
        return node;
    }
}
