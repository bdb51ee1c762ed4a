/*
 * Maps Trade records to rows of the trades table, as extension members of Call. The reads share
 * one SELECT and differ only in their condition, and Save serves both new and changed trades. A
 * trade counts as open while closed_at is null, and as a sale once it has a record.
 */
using StackFusion.Server.Calls;
using StackFusion.Server.Storage;

namespace StackFusion.Server.Market;

/// <summary>Reads and writes the trades table.</summary>
internal static class TradeStore
{
    private const int HistoryLength = 100;

    private const string Select = """
        SELECT id, seller_id, opened_at, buyer_id, closed_at, currency, price, proceeds, record
        FROM trades
        """;

    extension(Call call)
    {
        /// <summary>Refuses the call when that seller has no such trade.</summary>
        public Trade TradeOf(string sellerId, string id) =>
            Query(call, "id = @id AND seller_id = @sellerId", new { id, sellerId }).SingleOrDefault()
            ?? throw new RefusalException("There is no such trade.");

        public List<Trade> OpenSales() =>
            Query(call, "closed_at IS NULL AND record IS NOT NULL ORDER BY opened_at", new { });

        // Unlike OpenSales, this includes trades without a record, which is how stranded ones are
        // found.
        public List<Trade> OwnOpenTrades() =>
            Query(call, "seller_id = @PlayerId AND closed_at IS NULL", new { call.PlayerId });

        /// <summary>The last sales that the player made, bought or took back, newest first.</summary>
        public List<Trade> OwnFinishedSales() => Query(
            call,
            """
            (seller_id = @PlayerId OR buyer_id = @PlayerId) AND closed_at IS NOT NULL AND record IS NOT NULL
            ORDER BY closed_at DESC, rowid DESC LIMIT @HistoryLength
            """,
            new { call.PlayerId, HistoryLength });

        public Trade Save(Trade trade)
        {
            // The insert leaves out buyer, closing time, currency and record, so a trade must be
            // saved once when opened and again to set those. On an existing id the seller and
            // opening time stay as they were.
            call.Db.Execute(
                """
                INSERT INTO trades (id, seller_id, opened_at, price, proceeds)
                VALUES (@Id, @SellerId, @OpenedAt, @Price, @Proceeds)
                ON CONFLICT (id) DO UPDATE SET buyer_id = @BuyerId, closed_at = @ClosedAt, currency = @Currency,
                    price = @Price, proceeds = @Proceeds, record = @Record
                """,
                trade);
            return trade;
        }
    }

    /// <summary>
    /// The condition becomes part of the SQL text and may end in ORDER BY and LIMIT. Keep it
    /// constant and pass whatever comes from a request through values.
    /// </summary>
    private static List<Trade> Query(Call call, string condition, object values) =>
        call.Db.Query<Trade>($"{Select} WHERE {condition}", values);
}
