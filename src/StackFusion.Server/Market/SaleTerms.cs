/*
 * Holds the fees and minimum prices of the market and checks them against what selling relies on.
 */
using StackFusion.Protocol.Trading;
using StackFusion.Server.Content;

namespace StackFusion.Server.Market;

/// <summary>The market's terms, as the data file gives them.</summary>
public sealed record SaleTerms(int Royalty, int Commission, IReadOnlyDictionary<string, int> MinPriceMap)
    : SaleInfo(Royalty, Commission, MinPriceMap), IDataFile
{
    public void Check(GameData data)
    {
        // The two shares must add up to less than 100: beside a royalty of 60, a commission of 39
        // passes and 40 fails.
        Expect.That(
            Royalty is >= 0 and < 100 && Commission >= 0 && Commission < 100 - Royalty,
            "Royalty and commission must leave the seller a share.");
        Expect.That(HasEveryMinimum && MinPriceMap.Values.All(price => price > 0), "ORB and PEB need a minimum price.");
    }
}
