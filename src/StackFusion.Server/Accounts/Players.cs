/*
 * Creates accounts, records the country at each sign-in and reads it back for the profile.
 * Creation starts from a context without a player, makes an id and continues as that player in the
 * same transaction, so a grant that throws undoes the account row as well. Signing in ends by
 * opening a session, whose ticket is the result.
 */
using StackFusion.Protocol.Accounts;
using StackFusion.Server.Calls;
using StackFusion.Server.Content;
using StackFusion.Server.Shop;
using StackFusion.Server.Storage;

namespace StackFusion.Server.Accounts;

/// <summary>The accounts themselves, however their players sign in.</summary>
public static class Players
{
    public static bool Exists(CallContext context, string playerId) =>
        context.Db.ExecuteScalar<bool>("SELECT count(*) FROM players WHERE id = @playerId", new { playerId });

    public static Call Create(CallContext context)
    {
        var call = context.As(Tokens.NewId());
        call.Db.Execute(
            "INSERT INTO players (id, country, created_at) VALUES (@PlayerId, @DefaultCountry, @Now)",
            new { call.PlayerId, call.Options.DefaultCountry, call.Now });
        // Grant resolves each id, so a starting entry may be a currency, an item or a pack that is
        // unpacked into its contents.
        foreach (var (id, count) in call.Data.Get<NewAccount>().Grants)
        {
            call.Grant(id, count);
        }

        call.Data.Get<InventoryUpdates>().MarkCurrent(call);
        return call;
    }

    /// <summary>A region that is no country, such as "419" for Latin America, counts as none.</summary>
    internal static LoginResult SignIn(Call call, string? region)
    {
        // Two ASCII letters pass, so "de" is stored as "DE"; null falls back to the default, which
        // also overwrites a country stored earlier.
        var country = region is { Length: 2 } && region.All(char.IsAsciiLetter)
            ? region.ToUpperInvariant()
            : call.Options.DefaultCountry;
        call.Db.Execute("UPDATE players SET country = @country WHERE id = @PlayerId", new { country, call.PlayerId });
        return Sessions.Open(call);
    }

    internal static GetPlayerProfileResult Profile(Call call, GetPlayerProfileRequest request)
    {
        var country = call.Db.QuerySingle<string>(
            "SELECT country FROM players WHERE id = @PlayerId", new { call.PlayerId });
        // Without ShowLocations the list is empty, not null.
        return new(call.PlayerId, request.ShowLocations ? [new PlayerLocation(country)] : []);
    }
}

/// <summary>What a new account starts with, by currency code or item id.</summary>
public sealed record NewAccount(IReadOnlyDictionary<string, int> Grants) : IDataFile
{
    public void Check(GameData data)
    {
        foreach (var (id, count) in Grants)
        {
            // Create passes these counts on unchecked, so zero and negative ones have to be caught
            // here.
            Expect.That(count > 0 && data.CanGrant(id), $"{count} {id} cannot be granted.");
        }
    }
}
