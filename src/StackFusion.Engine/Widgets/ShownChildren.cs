/*
 * Serves foreach as its own enumerator, passing over inactive nodes and those that are not
 * widgets; ToList copies the same children for LINQ.
 */
using StackFusion.Engine.Tree;

namespace StackFusion.Engine.Widgets;

/// <summary>Walks a widget's active child widgets without allocating, since every frame does so.</summary>
public struct ShownChildren(IReadOnlyList<Node> _children)
{
    /// <summary>
    /// One past the current child, so Current is valid only after MoveNext has returned true.
    /// </summary>
    private int _next;

    public readonly Widget Current => (Widget)_children[_next - 1];

    public readonly ShownChildren GetEnumerator() => this;

    public bool MoveNext()
    {
        while (_next < _children.Count)
        {
            if (_children[_next++] is Widget { ActiveSelf: true })
            {
                return true;
            }
        }

        return false;
    }

    public readonly List<Widget> ToList() => [.. _children.OfType<Widget>().Where(child => child.ActiveSelf)];
}
