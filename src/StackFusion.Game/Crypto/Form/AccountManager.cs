/*
 * Reads through to the hub's in-game balances and holds no copy, so an answer reflects the hub at
 * the moment of asking.
 */
using StackFusion.Game.Backend.Hub;
using StackFusion.Protocol.Web3;

namespace StackFusion.Game.Crypto.Form;

/// <summary>Tells whether the in-game balances cover a withdrawal.</summary>
public sealed class AccountManager(PlayfabData _hub)
{
    public Signal Changed => _hub.OnCurrencyChanged;

    public int IngamePEB => _hub.Coin;

    public int IngameORB => _hub.ORB;

    public bool WKEnough => _hub.WK > 0;

    /// <summary>
    /// Zero and negative amounts fail whatever the balance.
    /// </summary>
    public bool IngameCurrencyEnough(TokenName token, int amount) =>
        amount > 0 && _hub.GetCurrency(token.Currency) >= amount;
}
