using StackFusion.Game.Gameplay.Bot;

namespace StackFusion.Game.Events.Rewards;

/// <summary>Lets the auto-player press a button that has waited for some seconds, unless it is locked.</summary>
internal static class BotPress
{
    private const float Patience = 5;

    /// <summary>Goes on for as long as its window is shown, so that a press that failed is repeated.</summary>
    public static IEnumerator<Wait> WhenDue(Button button)
    {
        while (true)
        {
            yield return Wait.RealSeconds(Patience);
            if (BotManager.IsActive && button.IsUsable)
            {
                button.Clicked.Raise();
            }
        }
    }
}
