/*
 * Clicks towards one market goal, asking before each click which control nearest to that goal can
 * be used now. It ends when the goal's own control is clicked or the steps run out.
 */
using StackFusion.Engine.Widgets.Controls;

namespace StackFusion.Testing.RandomPlay;

/// <summary>Heads for listing a skin or for taking an offer back, which chance alone seldom gets through.</summary>
internal sealed class MarketErrand(TestGame _game, Random _random, Action<Control> _click)
{
    private const int MostSteps = 30;

    private static readonly string[] WayIn = ["Market_Title", "Reconnect_Retry", "Common_Ok"];

    public void Run()
    {
        // Two errands in three sell.
        var selling = _random.Next(3) > 0;
        // Between 0 and 29 steps, so an errand may also be abandoned midway.
        for (var steps = _random.Next(MostSteps); steps > 0; steps--)
        {
            var fillIn = _game.CanClick("EmptySlot1") ? "Market_Price" : "Slot1";
            // Ordered from the goal backwards: the first name completes the errand, and later ones
            // lead up to it.
            string[] way = selling
                ? ["Market_CreateOffer", "Star-1", fillIn, "Market_Sell"]
                : ["Market_CancelOffer", "Common_Cancel", "Market_MyTrades"];
            if (_game.NextStep([.. way, .. WayIn]) is { } next)
            {
                _click(next);
                if (next.Name == way[0])
                {
                    return;
                }
            }

            _game.Wait(0.4);
        }
    }
}
