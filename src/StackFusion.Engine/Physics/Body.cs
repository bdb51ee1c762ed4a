using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using StackFusion.Engine.Tree;
using StackFusion.Engine.World;

namespace StackFusion.Engine.Physics;

/// <summary>
/// A solid box that moves its object, whose parents must stand at the origin. It is in the simulation while it is
/// enabled and not kinematic.
/// </summary>
public sealed class Body(PhysicsWorld _world, Vector3 _size) : Component
{
    private RigidBody? _simulated;
    private Vector3 _lastPosition;
    private Quaternion _lastRotation;

    /// <summary>A body without a mass never moves.</summary>
    public float? Mass { get; init; }

    /// <summary>One bit, which the masks of queries select.</summary>
    public int Layer { get; init; } = 1;

    public Signal<Contact> Collided { get; } = new();

    /// <summary>The game places the body by hand: it does not fall, and nothing touches it.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            JoinOrLeave();
        }
    }

    /// <summary>Where the last step left the body; its object trails a little. Setting it moves both at once.</summary>
    public Vector3 Position
    {
        get => _simulated?.Position ?? Place.LocalPosition;
        set
        {
            Place.LocalPosition = _lastPosition = value;
            _simulated?.Position = value;
        }
    }

    public Vector3 Velocity
    {
        get => _simulated?.Velocity ?? Vector3.Zero;
        set => _simulated?.Velocity = value;
    }

    internal bool IsSimulated => _simulated is not null;

    /// <summary>How many bodies joined the simulation before this one.</summary>
    internal long JoinOrder { get; set; }

    internal BoxShape Shape { get; } = new(_size);

    private Node3D Place => (Node3D)Node;

    /// <summary>Pushes for the length of one step.</summary>
    public void AddForce(Vector3 force) => _simulated?.ApplyImpulse(force * PhysicsWorld.Step);

    /// <summary>Twists for the length of one step.</summary>
    public void AddTorque(Vector3 torque) => _simulated?.AngularVelocity +=
        JVector.Transform(torque * PhysicsWorld.Step, _simulated.Data.InverseInertiaWorld);

    protected override void OnEnable() => JoinOrLeave();

    protected override void OnDisable() => JoinOrLeave();

    internal void RememberPose()
    {
        if (_simulated is { } body)
        {
            (_lastPosition, _lastRotation) = (body.Position, body.Orientation);
        }
    }

    internal void ShowBetweenSteps(float share)
    {
        if (_simulated is { } body)
        {
            Place.LocalPosition = Vector3.Lerp(_lastPosition, body.Position, share);
            Place.LocalRotation = Quaternion.Lerp(_lastRotation, body.Orientation, share);
        }
    }

    /// <summary>The body reaches into an upright box.</summary>
    internal bool Overlaps(Vector3 center, Vector3 halfExtents)
    {
        var bounds = new JBoundingBox(center - halfExtents, center + halfExtents);
        return _simulated is { } body
            && !JBoundingBox.Disjoint(Shape.WorldBoundingBox, bounds)
            && NarrowPhase.Overlap(
                SupportPrimitives.CreateBox(halfExtents), Shape, body.Orientation, body.Position - (JVector)center);
    }

    /// <summary>
    /// The two bodies touch, or lie as close as bodies that rest against each other may: one reaches the other once
    /// it is grown by that gap on every side.
    /// </summary>
    public bool Touches(Body other)
    {
        if (_simulated is not { } body || other._simulated is not { } partner || other == this)
        {
            return false;
        }

        // Bodies farther apart than their corners reach are not worth the narrow phase.
        var reach = (Shape.Size.Length() + other.Shape.Size.Length()) / 2 + PhysicsWorld.ContactGap;
        return (partner.Position - body.Position).LengthSquared() <= reach * reach
            && NarrowPhase.Overlap(
                SupportPrimitives.CreateBox(Shape.Size * 0.5f + new JVector(PhysicsWorld.ContactGap)),
                other.Shape,
                body.Orientation,
                partner.Orientation,
                body.Position,
                partner.Position);
    }

    private void JoinOrLeave()
    {
        var takesPart = IsEnabled && !IsKinematic;
        if (takesPart && _simulated is null)
        {
            _simulated = _world.Add(this, Place.LocalPosition, Place.LocalRotation);
            RememberPose();
        }
        else if (!takesPart && _simulated is { } body)
        {
            _simulated = null;
            _world.Remove(this, body);
        }
    }
}
