using StackFusion.Engine.World;

namespace StackFusion.Game.Gameplay.Table;

/// <summary>The table's measures, in cube widths. A cube that rests on the floor has its centre at y = 0.</summary>
public static class TableLayout
{
    public const float HalfWidth = 2.42f;
    public const float Floor = -0.5f;
    public const float FarWall = 1.5f;
    public const float NearWall = -6.5f;
    public const float FinishLine = -4.9f;

    /// <summary>How far to either side the player can slide the waiting cube.</summary>
    public const float DragLimit = 1.9f;

    public static Vector3 Shooter => new(0, 0, -5.8f);

    /// <summary>
    /// Looks down at 62 degrees. The table is as large as fits between the parts of the HUD, with room at the far end
    /// to read a cube that lies on another.
    /// </summary>
    public static Camera NewCamera() => new(new Vector3(0, 10.02f, -7.98f), new Vector3(0, -0.4f, -2.44f), 850);
}
