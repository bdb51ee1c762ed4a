namespace StackFusion.Protocol.Web3;

/// <summary>The game's two tokens: the coin token and the premium token.</summary>
public enum TokenName
{
    PEB,
    ORB,
}

/// <summary>Ties the tokens to the balances of the game.</summary>
public static class TokenNames
{
    extension(TokenName token)
    {
        /// <summary>The code of the token's in-game balance.</summary>
        public string Currency => token switch
        {
            TokenName.PEB => Economy.Currency.Coins,
            TokenName.ORB => Economy.Currency.Orb,
            _ => throw new ArgumentOutOfRangeException(nameof(token), "Bad type"),
        };
    }
}
