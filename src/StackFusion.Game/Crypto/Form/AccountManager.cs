using StackFusion.Game.Backend.Hub;
using StackFusion.Protocol.Web3;

namespace StackFusion.Game.Crypto.Form;

/// <summary>The in-game balances of the two tokens.</summary>
public sealed class AccountManager(PlayfabData _hub)
{
    public Signal Changed => _hub.OnCurrencyChanged;

    public int Ingame(TokenName token) => _hub.GetCurrency(token.Currency);

    public bool IngameCurrencyEnough(TokenName token, int amount) => amount > 0 && Ingame(token) >= amount;
}
