using StackFusion.Engine.World;

namespace StackFusion.Game.Chests.Skins;

/// <summary>Dresses a cube on the table in the skin that is stored for its level.</summary>
public sealed class SkinsActivate(int cubeId, CubeRenderer mesh) : Component
{
    public void CheckSkin()
    {
        var skinId = (SkinCollection)Prefs.GetInt(SkinKeys.Cube(cubeId));
        var wearsSkin = cubeId <= SkinManager.countCube && Enum.IsDefined(skinId);
        mesh.Face = CubeArt.Face(cubeId, wearsSkin ? skinId.ToString() : null);
    }

    protected override void OnEnable()
    {
        CheckSkin();
        if (SkinManager.Instance is { } skins)
        {
            Listen(skins.Changed, CheckSkin);
        }
    }
}
