using StackFusion.Engine.Widgets.Controls;

namespace StackFusion.Testing.RandomPlay;

/// <summary>
/// Heads for a withdrawal or a deposit from wherever the player stands, since chance alone never gets through the
/// dozen clicks that one takes. It may give up anywhere on the way, and leave the rest to chance.
/// </summary>
internal sealed class WalletErrand(TestGame _game, Random _random, Action<Control> _click)
{
    private const int MostSteps = 60;

    public void Run()
    {
        var direction = _random.Next(2) == 0 ? "Wallet_Withdraw" : "Wallet_Deposit";
        string[] nearestFirst =
        [
            "Practice_Approve", "Recovery_Next", "Common_Continue", "Info_Open", "Transfer_Confirm", "Transfer_Send",
            "Transfer_Amount", direction, "Wallet_Title", "Menu", "Reconnect_Retry", "Common_Ok",
        ];

        var (steps, confirmed) = (_random.Next(MostSteps), false);
        for (var step = 0; step < steps; step++)
        {
            var next = _game.NextStep(nearestFirst);
            if (confirmed && next is { Name: not "Practice_Approve" })
            {
                return;
            }

            confirmed |= next?.Name == "Transfer_Confirm";
            if (next is TextField)
            {
                _game.Type(next.Name, $"{_random.Next(1, direction == "Wallet_Deposit" ? 10 : 40)}");
            }
            else if (next is not null)
            {
                _click(next);
            }

            _game.Wait(0.4);
        }
    }
}
