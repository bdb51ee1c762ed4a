/*
 * Serves both wheels with one button, each wheel having its own ticket balance and cloud function.
 * A click tries the standard wheel and then the prime one, and the base class's Spin takes over if
 * there is a ticket.
 */
using StackFusion.Game.Backend.Client;
using StackFusion.Game.Events.Wheels.Controls;
using StackFusion.Game.Events.Wheels.Discs;
using StackFusion.Game.Shop.Sections;

namespace StackFusion.Game.Events.Wheels.Spinning;

/// <summary>Spins the wheel on show for one of its tickets, or offers tickets to a player who has none.</summary>
public sealed class PaidSpinButton(
    Button button,
    WheelChangeButton wheelChangeButton,
    BackendClient backend,
    StandartWheel _standartWheel,
    PrimeWheel _primeWheel,
    TicketBalance _standartTicketBalance,
    TicketBalance _primeTicketBalance,
    TicketShop _ticketShop) : SpinButton(button, wheelChangeButton, backend)
{
    public override void OnClick()
    {
        TryToSpinWheel(_standartWheel, _standartTicketBalance.Amount, "GetDefaultReward");
        TryToSpinWheel(_primeWheel, _primeTicketBalance.Amount, "GetUltimateReward");
    }

    private void TryToSpinWheel(Wheel wheel, int tickets, string functionName)
    {
        // This check is what lets OnClick call for both wheels: with only the prime wheel enabled,
        // the standard call ends here.
        if (!wheel.IsEnabled)
        {
            return;
        }

        if (tickets > 0)
        {
            Spin(functionName, wheel);
            return;
        }

        _ticketShop.Node.Show();
        _ticketShop.Load();
    }
}
