/*
 * Loads the wheel table once, at registration, and serves it through four functions. One shows the
 * prizes of both wheels without their weights; the other three go through Draw and differ only in
 * the wheel and the payment they pass to it.
 */
using StackFusion.Protocol.Economy;
using StackFusion.Server.Calls;

namespace StackFusion.Server.Wheels;

/// <summary>The prize wheels: a spin takes a free spin or a ticket, and grants what it draws.</summary>
internal static class WheelsFeature
{
    public static void Register(Registry registry)
    {
        var table = registry.Data.Load<WheelTable>("wheels.json");

        registry.Function("GetSpinRewards", _ => new SpinRewards(Shown(table.Standard), Shown(table.Premium)));
        Spin("GetFreeReward", table.Standard, call => call.Wallet.Spend(Currency.FreeSpins, 1));
        Spin("GetDefaultReward", table.Standard, call => call.Inventory.Consume(ItemIds.StandartTicket));
        Spin("GetUltimateReward", table.Premium, call => call.Inventory.Consume(ItemIds.PrimeTicket));

        void Spin(string function, IReadOnlyList<WheelPrize> wheel, Action<Call> pay) =>
            registry.Function(function, call => Draw(call, wheel, pay)).RefusesWith(new { });
    }

    private static List<SpinReward> Shown(IEnumerable<WheelPrize> wheel) =>
        [.. wheel.Select(prize => new SpinReward(prize.Id))];

    private static object Draw(Call call, IReadOnlyList<WheelPrize> wheel, Action<Call> pay)
    {
        // Paying comes first, so a payment that throws leaves nothing drawn or granted.
        pay(call);
        // With weights 1 and 3, the second prize has a chance of 3/4.
        var prize = call.Random.Pick(wheel, prize => prize.Weight);
        call.Grant(prize.Id);
        return new { ItemId = prize.Id };
    }
}
