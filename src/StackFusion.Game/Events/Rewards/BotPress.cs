using StackFusion.Game.Gameplay.Bot;

namespace StackFusion.Game.Events.Rewards;

/// <summary>Lets the auto-player press a button that has waited for some seconds, unless it is locked.</summary>
public sealed class BotPress(Button _button) : Component
{
    private const float Patience = 5;

    protected override void OnEnable() => StartRoutine(PressWhenDue());

    private IEnumerator<Wait> PressWhenDue()
    {
        while (true)
        {
            yield return Wait.RealSeconds(Patience);
            if (BotManager.IsActive && _button.IsUsable)
            {
                _button.Clicked.Raise();
            }
        }
    }
}
