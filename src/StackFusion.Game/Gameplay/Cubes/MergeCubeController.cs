using StackFusion.Engine.Physics;
using StackFusion.Engine.World;
using StackFusion.Game.Gameplay.Session;
using StackFusion.Game.Gameplay.Table;

namespace StackFusion.Game.Gameplay.Cubes;

/// <summary>A numbered cube. Once armed it merges with an equal one that it touches; a bomb takes any away.</summary>
public sealed class MergeCubeController(IndexType indexType, Body rigid, Node _bombObj, PhysicsWorld _physics)
    : Component
{
    private const float ArmingSeconds = 0.5f;

    private bool _canMerge;

    public IndexType IndexType { get; } = indexType;

    public Body Rigid { get; } = rigid;

    public Node3D Transform => (Node3D)Node;

    /// <summary>The cube waits at the shooter and has not been shot.</summary>
    public bool Spawned { get; set; }

    /// <summary>The X2 booster has doubled this cube already.</summary>
    public bool X2 { get; set; }

    public bool Bomb { get; private set; }

    /// <summary>The cube has been on the table long enough to merge.</summary>
    public bool IsArmed => _canMerge;

    public bool IsGone => !IsEnabled;

    public void BecomeBomb()
    {
        Bomb = true;
        _bombObj.Show();
    }

    /// <summary>Leaves the table at once, so that nothing can touch or merge the cube again in this frame.</summary>
    public void SelfDestroy()
    {
        PoolManager.Instance?.SpawnedControllers.Remove(this);
        Node.Hide();
    }

    /// <summary>Merges with an equal cube that it rests against, whose touch may have begun before both were armed.</summary>
    public bool MergeIfTouching(MergeCubeController other)
    {
        if (!_canMerge || !other._canMerge || !Matches(other) || !Rigid.Touches(other.Rigid))
        {
            return false;
        }

        MergeWith(other, Vector3.Lerp(Rigid.Position, other.Rigid.Position, 0.5f));
        return true;
    }

    protected override void OnEnable() => Listen(Rigid.Collided, OnContact);

    protected override void Start() => StartRoutine(Arm());

    private IEnumerator<Wait> Arm()
    {
        yield return Wait.Seconds(ArmingSeconds);
        _canMerge = true;

        // A touch that began before now has been ignored, and will not be reported again.
        var partner = _physics.OverlapBox(Rigid.Position, Transform.LocalScale / 2, Layers.Cube)
            .Select(body => body.Node.Get<MergeCubeController>())
            .FirstOrDefault(other => other is not null && other != this && Matches(other));
        if (partner is not null)
        {
            MergeWith(partner, Rigid.Position);
        }
    }

    private void OnContact(Contact contact)
    {
        if (IngameManager.Instance is not { IngameState: IngameState.Ingame_Playing } game
            || contact.Other.Node.Get<MergeCubeController>() is not { } other)
        {
            return;
        }

        if (Bomb || other.Bomb)
        {
            game.Explode(contact.Point);
            other.SelfDestroy();
            SelfDestroy();
        }
        else if (_canMerge && other._canMerge && Matches(other))
        {
            MergeWith(other, contact.Point);
        }
    }

    private bool Matches(MergeCubeController other) =>
        other.IndexType == IndexType && IndexType != IngameManager.HighestTargetIndexType && !Bomb && !other.Bomb;

    private void MergeWith(MergeCubeController other, Vector3 point)
    {
        if (IngameManager.Instance is { } game)
        {
            game.CreateMergeCubeInTheTable(point, IndexType);
            other.SelfDestroy();
            SelfDestroy();
        }
    }
}
