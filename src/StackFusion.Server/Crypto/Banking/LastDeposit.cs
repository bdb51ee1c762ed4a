using StackFusion.Protocol.Web3;
using StackFusion.Server.Calls;
using StackFusion.Server.Storage;

namespace StackFusion.Server.Crypto.Banking;

/// <summary>
/// A player's latest deposit, kept so that an interrupted one is taken up again. Its status is never stored: it is
/// confirmed exactly when it has been credited to this player, in whichever order the calls arrive, and failed once
/// it has been credited to another.
/// </summary>
internal sealed record LastDeposit(string Hash, TokenName Token)
{
    private const string Key = "LastDeposit";

    public static object? Describe(Call call) => call.Records.Get<LastDeposit>(Key) is { } last
        ? new { hash = last.Hash, status = (int)last.Status(call), asset = last.Token }
        : null;

    public static void Announce(Call call)
    {
        var token = call.Argument<TokenName>("asset");
        Refuse.UnlessValid(Enum.IsDefined(token), "asset", "There is no such token.");
        call.Records.Set(Key, new LastDeposit(ChainText.Hash(call.Argument<string>("hash"), "hash"), token));
    }

    public static void Clear(Call call) => call.Records.Remove(Key);

    /// <summary>Makes a credited deposit the latest, unless that would hide another which still waits.</summary>
    public static void NoteCredit(Call call, string hash, TokenName token)
    {
        if (call.Records.Get<LastDeposit>(Key)?.Status(call) != HashStatusType.Waiting)
        {
            call.Records.Set(Key, new LastDeposit(hash, token));
        }
    }

    /// <summary>The player who was credited with a deposit, if any was.</summary>
    public static string? CreditedTo(CallContext context, string hash) => context.Db.QuerySingleOrDefault<string>(
        "SELECT player_id FROM credited_deposits WHERE hash = @hash", new { hash });

    private HashStatusType Status(Call call) => CreditedTo(call, Hash) switch
    {
        null => HashStatusType.Waiting,
        var owner when owner == call.PlayerId => HashStatusType.Confirmed,
        _ => HashStatusType.Failed,
    };
}
