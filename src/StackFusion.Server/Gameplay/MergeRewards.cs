using StackFusion.Protocol.Economy;
using StackFusion.Server.Calls;
using StackFusion.Server.Skins;

namespace StackFusion.Server.Gameplay;

/// <summary>The claims of the merge-reward window. Play happens on the client, so they can only be bounded.</summary>
public static class MergeRewards
{
    private const int VipFactor = 3;

    private static readonly Pace CoinsPace = OncePerWindow("MergeCoins");
    private static readonly Pace ProfitPace = OncePerWindow("SkinProfit");

    /// <summary>
    /// The window opens 3.5 s after a merge at the soonest. The burst lets through the claims that a stalled
    /// network delivers together, for a stall of over half a minute.
    /// </summary>
    public static Pace OncePerWindow(string name) => new(name, TimeSpan.FromSeconds(3.5), Burst: 10);

    internal static void Register(Registry registry)
    {
        registry.Function("AddCoinsNew", call => Claim(call, MergeCoins(call)));
        registry.Function("AddCoinsValueNew", call => Claim(call, StreakCoins(call)));
        registry.Function("AddX3CoinsNew", call => ClaimAsVip(call, MergeCoins(call)));
        registry.Function("AddCoinsVIPValueNew", call => ClaimAsVip(call, StreakCoins(call)));
        registry.Function("AddProfitToPlayer", ClaimProfit);
    }

    private static int MergeCoins(Call call)
    {
        var index = call.Argument<string>("Index");
        Refuse.Unless(call.Data.Get<GameplayTable>().MergeCoins.TryGetValue(index, out var coins), "Unknown index.");
        return coins;
    }

    private static int StreakCoins(Call call)
    {
        var sum = call.Parameter<int>();
        Refuse.Unless(call.Data.Get<GameplayTable>().IsStreakSum(sum), "No streak of merges pays that sum.");
        return sum;
    }

    private static void Claim(Call call, int coins)
    {
        CoinsPace.Take(call);
        call.Wallet.Grant(Currency.Coins, coins);
    }

    private static void ClaimAsVip(Call call, int coins)
    {
        Refuse.Unless(call.IsVip, "Only a VIP can claim three-fold.");
        Claim(call, VipFactor * coins);
    }

    private static void ClaimProfit(Call call)
    {
        ProfitPace.Take(call);
        call.Wallet.Grant(Currency.Coins, ActiveSkins.Profit(call));
    }
}
