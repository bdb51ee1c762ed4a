/*
 * Tests the exchange of skins for skins on a single trade, one Gear3 offered for two Star1,
 * without going through the market's windows. The constructor builds that trade after launching
 * the game, and the tests ask it which of the player's copies would pay for it and whether it
 * passes the filter by count.
 */
using StackFusion.Game.Backend.Items;
using StackFusion.Game.Market.Filter;
using StackFusion.Game.Market.Legacy;
using StackFusion.Game.Market.Records;
using StackFusion.Protocol.Trading;

namespace StackFusion.Game.Tests.Market;

public sealed class ExchangeTests : MarketTestBase
{
    private readonly ExchangeTradeContent _gearForTwoStars;

    public ExchangeTests()
    {
        Game.Launch();
        var record = new TradeRecord("1", [Record("Gear3")], RequestingItems: [Record("Star1"), Record("Star1")]);
        _gearForTwoStars = new(record, Stranger.Id, new TradeInfo("1", TradeStatus.Open));
    }

    [Fact]
    public void Each_skin_asked_for_takes_a_copy_of_its_own()
    {
        Skin[] owned = [Record("Star1", "a").ToSkin(), Record("Oyu4", "b").ToSkin(), Record("Star1", "c").ToSkin()];

        // Each Star1 asked for uses up one copy, a and then c, and Oyu4 is passed over. The first
        // two skins hold only one Star1, and the result is null, not a partial list.
        Assert.Equal(["a", "c"], _gearForTwoStars.GetPlayerInstanceIds(owned));
        Assert.Null(_gearForTwoStars.GetPlayerInstanceIds(owned[..2]));
    }

    /// <summary>
    /// The trade offers one skin and asks for two, so a count of 2 passes only on the request side.
    /// A count of 0 does not filter at all.
    /// </summary>
    [Theory]
    [InlineData(TradeType.Offer, 0, true)]
    [InlineData(TradeType.Offer, 2, false)]
    [InlineData(TradeType.Request, 2, true)]
    public void The_number_of_skins_is_counted_on_one_side(TradeType side, int count, bool passes) =>
        Assert.Equal(passes, new[] { _gearForTwoStars }.FilterByCount(count, side).Any());

    private static SkinRecord Record(string id, string? instanceId = null) =>
        new(id, id, "Skin", "", InstanceId: instanceId);
}
