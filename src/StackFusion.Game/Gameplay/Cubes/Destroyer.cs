namespace StackFusion.Game.Gameplay.Cubes;

/// <summary>Destroys its object when it is hidden, so no hidden cube or effect is ever left behind.</summary>
public sealed class Destroyer : Component
{
    protected override void OnDisable() => Node.Destroy();
}
