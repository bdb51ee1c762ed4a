/*
 * Sells VIP and runs the personal discount, whose end time is the only state kept here.
 * TryStartDiscount writes that time, and Price and HasDiscount work out the rest from it on each
 * call.
 */
using StackFusion.Protocol.Economy;
using StackFusion.Server.Calls;
using StackFusion.Server.Content;

namespace StackFusion.Server.Shop;

/// <summary>VIP for ORB, and the personal discount that halves its price for a while.</summary>
internal static class VipSales
{
    private const string DiscountEndKey = "VipDiscountEnd";

    public static void Register(Registry registry)
    {
        registry.Function("GetCurrentVipPrice", Price);
        registry.Function("BuyVip", Buy).RefusesWith(false);
        registry.Function("TrySetDiscount", TryStartDiscount);
        registry.Function("DiscountIsActual", HasDiscount);
        registry.Function("GetTimeDiscount", DiscountEnd);
    }

    /// <summary>
    /// ShopTable.Check demands an even price, so halving loses nothing.
    /// </summary>
    private static int Price(Call call) => call.Data.Get<ShopTable>().VipPrice / (HasDiscount(call) ? 2 : 1);

    private static bool Buy(Call call)
    {
        Refuse.If(call.IsVip, "You are VIP already.");
        // The price must be taken before VIP is granted, since a VIP has no discount.
        call.Wallet.Spend(Currency.Orb, Price(call));
        call.Grant(ItemIds.Vip, call.Data.Get<ShopTable>().VipDays);
        return true;
    }

    private static void TryStartDiscount(Call call)
    {
        var table = call.Data.Get<ShopTable>();
        // Without an earlier discount the sum is null and the comparison false, so the first can
        // begin. A discount that ended at 12:00 with a rest of 24 hours blocks the next until
        // 12:00 the day after. A running one cannot be extended, as its end is still ahead.
        var resting = DiscountEnd(call) + table.DiscountRest > call.Now;
        if (MayHaveDiscount(call) && !resting)
        {
            call.Records.Set(DiscountEndKey, call.Now + table.DiscountLasts);
        }
    }

    private static bool HasDiscount(Call call) => MayHaveDiscount(call) && DiscountEnd(call) > call.Now;

    private static bool MayHaveDiscount(Call call) =>
        call.Data.Get<TitleData>().IsOn("VipDiscountEnable") && !call.IsVip;

    private static DateTimeOffset? DiscountEnd(Call call) => call.Records.Get<DateTimeOffset?>(DiscountEndKey);
}
