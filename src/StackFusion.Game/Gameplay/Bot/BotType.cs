namespace StackFusion.Game.Gameplay.Bot;

/// <summary>How well the auto-player aims. The numbers are stored.</summary>
public enum BotType
{
    Stupid = 0,
    Medium = 1,
    Smart = 2,
}
