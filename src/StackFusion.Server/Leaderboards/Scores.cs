/*
 * Stores and ranks the values of one statistic. Set removes a row only if its value differs, so a
 * changed value is inserted anew and ranks by its new id, while an unchanged one keeps its row.
 * Page and Find must agree on the order, value descending and then id. Find counts the players
 * ahead from sums in score_tallies and reads single rows only within the player's own block of
 * 1024 ids: for id 2500 that is block 2, from id 2048. The tallies therefore have to match the
 * rows in scores.
 */
using StackFusion.Protocol.Leaderboards;
using StackFusion.Server.Calls;
using StackFusion.Server.Storage;

namespace StackFusion.Server.Leaderboards;

/// <summary>The values of one statistic. The highest ranks first, then whoever got there earlier.</summary>
public sealed class Scores(CallContext _context, string _statistic)
{
    /// <summary>An unchanged value keeps its place among equals.</summary>
    public void Set(string playerId, int value) => _context.Db.Execute(
        """
        DELETE FROM scores WHERE statistic = @statistic AND player_id = @playerId AND value <> @value;
        INSERT INTO scores (statistic, player_id, value) VALUES (@statistic, @playerId, @value) ON CONFLICT DO NOTHING
        """,
        new { statistic = _statistic, playerId, value });

    /// <summary>
    /// The position is not stored but follows from the offset, so with start 20 the third row gets
    /// 22. Ordering by id as well keeps equal values from moving between pages.
    /// </summary>
    public IReadOnlyList<PlayerLeaderboardEntry> Page(int start, int count) =>
    [
        .. _context.Db.Query<(string PlayerId, int Value)>(
                """
                SELECT player_id, value FROM scores WHERE statistic = @statistic
                ORDER BY value DESC, id LIMIT @count OFFSET @start
                """,
                new { statistic = _statistic, start, count })
            .Select((score, index) => new PlayerLeaderboardEntry(start + index, score.PlayerId, score.Value)),
    ];

    /// <summary>Ahead are higher values, equal ones of earlier blocks, and earlier ones of the same block.</summary>
    public PlayerLeaderboardEntry? Find(string playerId) => _context.Db.QuerySingleOrDefault<PlayerLeaderboardEntry>(
        """
        SELECT
            (SELECT coalesce(sum(players), 0) FROM score_tallies WHERE statistic = @statistic AND value > own.value)
            + (SELECT coalesce(sum(players), 0) FROM score_tallies
                WHERE statistic = @statistic AND value = own.value AND block < own.id / 1024)
            + (SELECT count(*) FROM scores
                WHERE statistic = @statistic AND value = own.value AND id >= own.id / 1024 * 1024 AND id < own.id)
            AS Position,
            player_id AS PlayFabId,
            value AS StatValue
        FROM scores own WHERE statistic = @statistic AND player_id = @playerId
        """,
        new { statistic = _statistic, playerId });
}
