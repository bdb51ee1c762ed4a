/*
 * Each Sense call tests the given bodies against the box around the node's position and compares
 * the result with the remembered list, so Entered and Left are raised only when a body's state
 * changes.
 */
using StackFusion.Engine.Tree;
using StackFusion.Engine.World;

namespace StackFusion.Engine.Physics;

/// <summary>An upright box that bodies pass through. One that vanishes inside is not reported as leaving.</summary>
public sealed class Trigger(PhysicsWorld _world, Vector3 _size) : Component
{
    private readonly List<Body> _inside = [];

    public Signal<Body> Entered { get; } = new();

    public Signal<Body> Left { get; } = new();

    protected override void OnEnable() => _world.Triggers.Add(this);

    protected override void OnDisable()
    {
        _world.Triggers.Remove(this);
        // Forgets without raising Left, so a body still inside when the trigger is enabled again
        // raises Entered anew.
        _inside.Clear();
    }

    internal void Sense(List<Body> bodies)
    {
        var center = ((Node3D)Node).Position;
        _inside.RemoveAll(static body => !body.IsSimulated);
        for (var i = 0; i < bodies.Count; i++)
        {
            var body = bodies[i];
            // A body whose Mass turns null while inside counts as outside, and so raises Left.
            var inside = body.Mass is not null && body.Overlaps(center, _size / 2);
            if (inside && !_inside.Contains(body))
            {
                _inside.Add(body);
                Entered.Raise(body);
            }
            else if (!inside && _inside.Remove(body))
            {
                Left.Raise(body);
            }
        }
    }
}
