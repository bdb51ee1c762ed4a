namespace StackFusion.Game.Gameplay.Session;

/// <summary>The state of a session. Once it is playing it stays so, through game over and restart.</summary>
public enum IngameState
{
    Ingame_Playing = 0,
    Ingame_Revive = 1,
    Ingame_GameOver = 2,
    Ingame_CompletedLevel = 3,
}
