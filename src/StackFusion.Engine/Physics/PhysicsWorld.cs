using Jitter2;
using Jitter2.Dynamics;
using StackFusion.Engine.Tree;

namespace StackFusion.Engine.Physics;

/// <summary>Steps the bodies in game time, reports their contacts and answers queries about them.</summary>
/// <param name="_friction">Like <paramref name="_restitution"/>, the same for every surface.</param>
public sealed class PhysicsWorld(float gravity, float _friction, float _restitution) : Component, IDisposable
{
    public const float Step = 0.02f;

    /// <summary>Bodies that rest against each other may be this far apart.</summary>
    internal const float ContactGap = 0.02f;

    private readonly Jitter2.World _world = Created(gravity);

    private readonly List<Body> _bodies = [];
    private readonly List<(Body Body, Contact Contact)> _contacts = [];
    private long _joined;
    private float _owed;

    /// <summary>After each step, once its contacts have been told.</summary>
    public Signal Stepped { get; } = new();

    internal List<Trigger> Triggers { get; } = [];

    /// <summary>The bodies of some layers that touch an upright box, oldest first.</summary>
    public List<Body> OverlapBox(Vector3 center, Vector3 halfExtents, int layers) => _bodies.FindAll(
        body => (body.Layer & layers) != 0 && body.Overlaps(center, halfExtents + new Vector3(ContactGap)));

    /// <summary>The nearest body of some layers along a unit direction. One around the origin does not count.</summary>
    public RayHit? Raycast(Vector3 origin, Vector3 direction, float length, int layers)
    {
        RayHit? nearest = null;
        foreach (var body in _bodies)
        {
            if ((body.Layer & layers) != 0 && body.Shape.RayCast(origin, direction, out _, out var distance)
                && distance > 0 && distance < (nearest?.Distance ?? length))
            {
                nearest = new RayHit(body, origin + direction * distance, distance);
            }
        }

        return nearest;
    }

    public void Dispose() => _world.Dispose();

    // The clock bounds a frame's game time, so a stall costs a few steps and never spirals.
    protected override void Update()
    {
        for (_owed += Clock.DeltaTime; _owed >= Step; _owed -= Step)
        {
            Advance();
        }

        foreach (var body in _bodies)
        {
            body.ShowBetweenSteps(_owed / Step);
        }
    }

    protected override void OnDestroy() => Dispose();

    private static Jitter2.World Created(float gravity)
    {
        var world = new Jitter2.World { Gravity = new Vector3(0, -gravity, 0), SolveMode = SolveMode.Deterministic };
        PairSet.Shrink(world);
        return world;
    }

    internal RigidBody Add(Body body, Vector3 position, Quaternion rotation)
    {
        var simulated = _world.CreateRigidBody();
        (simulated.Position, simulated.Orientation) = (position, rotation);
        (simulated.Friction, simulated.Restitution, simulated.Tag) = (_friction, _restitution, body);
        simulated.AddShape(body.Shape);
        if (body.Mass is { } mass)
        {
            simulated.SetMassInertia(mass);
            simulated.BeginCollide += arbiter => Note(body, arbiter);
        }
        else
        {
            simulated.MotionType = MotionType.Static;
        }

        body.JoinOrder = _joined++;
        _bodies.Add(body);
        return simulated;
    }

    internal void Remove(Body body, RigidBody simulated)
    {
        _bodies.Remove(body);
        _world.Remove(simulated);
    }

    private void Advance()
    {
        _bodies.ForEach(static body => body.RememberPose());
        _world.Step(Step, multiThread: false);
        ReportContacts();
        for (var i = 0; i < Triggers.Count; i++)
        {
            Triggers[i].Sense(_bodies);
        }

        Stepped.Raise();
    }

    // Jitter finds a step's contacts in an order that differs from run to run. Oldest first, a seeded game repeats.
    private void ReportContacts()
    {
        _contacts.Sort(static (one, other) =>
            (one.Body.JoinOrder, one.Contact.Other.JoinOrder)
            .CompareTo((other.Body.JoinOrder, other.Contact.Other.JoinOrder)));
        foreach (var (body, contact) in _contacts)
        {
            // An earlier contact of the same step may have taken either body away.
            if (body.IsSimulated && contact.Other.IsSimulated)
            {
                body.Collided.Raise(contact);
            }
        }

        _contacts.Clear();
    }

    // Arbiters are pooled and the world must not change during a step, so a contact is copied and told afterwards.
    private void Note(Body body, Arbiter arbiter)
    {
        ref var data = ref arbiter.Handle.Data;
        ReadOnlySpan<ContactData.Contact> slots = [data.Contact0, data.Contact1, data.Contact2, data.Contact3];
        var (sum, count) = (Vector3.Zero, 0);
        for (var i = 0; i < slots.Length; i++)
        {
            if ((data.UsageMask & (ContactData.MaskContact0 << i)) != 0)
            {
                (sum, count) = (sum + (Vector3)slots[i].RelativePosition1, count + 1);
            }
        }

        if (count > 0 && (arbiter.Body1.Tag == body ? arbiter.Body2 : arbiter.Body1).Tag is Body other)
        {
            _contacts.Add((body, new Contact(other, (Vector3)arbiter.Body1.Position + sum / count)));
        }
    }
}
