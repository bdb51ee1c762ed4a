/*
 * Rewrites the label from the hub's balance whenever OnCurrencyChanged is raised, with a unit or
 * suffix chosen by the currency.
 */
using StackFusion.Game.Backend.Hub;
using StackFusion.Protocol.Economy;

namespace StackFusion.Game.Backend.Balances;

/// <summary>Keeps a label showing one of the player's balances.</summary>
public sealed class GetCurrency(PlayfabData _playfabData, string currencyId, Label currencyText, string sufix = "")
    : Component
{
    protected override void Start()
    {
        ListenAlways(_playfabData.OnCurrencyChanged, Redraw);
        // Draws the label for the first time, and runs the signal's other listeners as well.
        _playfabData.OnCurrencyChanged.Raise();
    }

    private void Redraw()
    {
        var balance = _playfabData.GetCurrency(currencyId);
        // Five Coins read "5 PEB"; a currency not listed here leaves the label's text as it was.
        currencyText.Text = currencyId switch
        {
            Currency.Orb => $"{balance} ORB",
            Currency.Coins => $"{balance} PEB",
            Currency.WithdrawalKeys or Currency.WI or Currency.Bombs or Currency.X2 => $"{balance}{sufix}",
            _ => currencyText.Text,
        };
    }
}
