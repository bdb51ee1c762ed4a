using StackFusion.Game.Gameplay.Session;
using StackFusion.Game.Scenes;

namespace StackFusion.Game.Gameplay;

/// <summary>The table and all that is played on it.</summary>
public static class GameplayFeature
{
    public static void AddTo(MainScene scene) => scene.AddService(new IngameManager());
}
