/*
 * Registers the functions that a running game calls: reading and raising the best score, claiming
 * merge rewards, and buying or using boosters. Prices come from the gameplay table, which is
 * loaded once here and captured by the handlers, while balances change only through the call's
 * wallet.
 */
using StackFusion.Protocol.Economy;
using StackFusion.Server.Calls;

namespace StackFusion.Server.Gameplay;

/// <summary>What a game on the table asks of the backend: the best score, merge rewards and boosters.</summary>
internal static class GameplayFeature
{
    private const string MaxScore = "MaxScore";

    public static void Register(Registry registry)
    {
        var table = registry.Data.Load<GameplayTable>("gameplay.json");

        registry.Function("GetMaxScore", BestScore);
        registry.Function("UpdateUserMaxScore", RaiseBestScore);

        MergeRewards.Register(registry);

        registry.Function("BuyBomb", call => Buy(call, Currency.Bombs, 1, table.BombPrice));
        // The table's price is for one booster, so ten cost ten times as much.
        registry.Function("Buy10Bomb", call => Buy(call, Currency.Bombs, 10, table.BombPrice));
        registry.Function("BuyX2", call => Buy(call, Currency.X2, 1, table.X2Price));
        registry.Function("Buy10X2", call => Buy(call, Currency.X2, 10, table.X2Price));
        registry.Function("SubtractBomb", call => call.Wallet.Spend(Currency.Bombs, 1));
        registry.Function("SubtractX2", call => call.Wallet.Spend(Currency.X2, 1));
    }

    private static int BestScore(Call call) => call.Records.Get<int>(MaxScore);

    private static void RaiseBestScore(Call call)
    {
        var score = call.Argument<int>(MaxScore);
        Refuse.UnlessValid(score >= 0, MaxScore, "A score cannot be negative.");
        // A lower score writes the old best back, so late or repeated reports cannot reduce it.
        call.Records.Set(MaxScore, Math.Max(score, BestScore(call)));
    }

    private static void Buy(Call call, string booster, long count, int price)
    {
        // Spending comes first, so a player short of coins is refused before any booster is
        // granted. The count is a long, which makes the product 64-bit.
        call.Wallet.Spend(Currency.Coins, count * price);
        call.Wallet.Grant(booster, count);
    }
}
