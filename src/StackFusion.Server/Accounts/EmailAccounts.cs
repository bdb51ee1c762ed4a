using StackFusion.Protocol;
using StackFusion.Protocol.Accounts;
using StackFusion.Server.Calls;
using StackFusion.Server.Storage;

namespace StackFusion.Server.Accounts;

/// <summary>Registering a guest account under an e-mail address, and signing in with it.</summary>
internal static class EmailAccounts
{
    private const string InUse = "This e-mail address is already in use.";

    private static readonly Pace SignInPace = new("SignIn", TimeSpan.FromMinutes(1), Burst: 10);

    public static async Task<EmptyResult> Register(Caller caller, AddUsernamePasswordRequest request)
    {
        var playerId = await caller.Transact(context => context.SignedIn(caller.Bearer).PlayerId);
        var email = Credentials.Address(request.Email);
        Refuse.UnlessValid(
            request.Username.Length is >= 3 and <= 20 && request.Username.All(char.IsAsciiLetterOrDigit),
            "Username",
            "A user name has 3 to 20 letters or digits.");
        Refuse.UnlessValid(
            request.Password.Length is >= 6 and <= 100, "Password", "A password has 6 to 100 characters.");

        // An answer that was lost leaves the game to send the same again, which must then succeed.
        var passwords = new Passwords(caller.World.Options);
        var registered = await caller.Transact(context => HashIfOwn(context, email, playerId));
        if (registered is not null && passwords.Matches(registered, request.Password))
        {
            // Read again: the password may have changed while it was being checked.
            await caller.Transact(context => Refuse.Unless(
                Credentials.Find(context, email)?.PasswordHash == registered, InUse));
            return new EmptyResult();
        }

        var hash = passwords.Hash(request.Password);
        await caller.Transact(context =>
        {
            Refuse.If(Credentials.Find(context, email) is not null, InUse);
            var added = context.Db.Execute(
                """
                INSERT INTO credentials (player_id, email, username, password_hash)
                VALUES (@playerId, @email, @Username, @hash) ON CONFLICT (player_id) DO NOTHING
                """,
                new { playerId, email, request.Username, hash });
            Refuse.If(added == 0, "This account already has an e-mail address.");
        });
        return new EmptyResult();
    }

    /// <summary>The password's hash when the address is the player's own. Checking it counts as a sign-in.</summary>
    private static string? HashIfOwn(CallContext context, string email, string playerId)
    {
        if (Credentials.Find(context, email) is not { } account || account.PlayerId != playerId)
        {
            return null;
        }

        SignInPace.Take(context, email);
        return account.PasswordHash;
    }

    public static async Task<LoginResult> SignIn(Caller caller, LoginWithEmailAddressRequest request)
    {
        var email = Credentials.Address(request.Email);

        // The attempt is counted in a transaction of its own, so that a wrong password cannot undo it.
        var hashes = await caller.Transact(context =>
        {
            SignInPace.Take(context, email);
            return Credentials.Find(context, email)?.ValidHashes(context.Now) ?? [];
        });
        var passwords = new Passwords(caller.World.Options);
        var matched = hashes.FirstOrDefault(hash => passwords.Matches(hash, request.Password));

        return await caller.Transact(context =>
        {
            // Read again: the password may have changed while it was being checked.
            var account = Credentials.Find(context, email);
            Refuse.UnlessValid(
                account is not null && account.ValidHashes(context.Now).Contains(matched),
                "Password",
                "The e-mail address or the password is wrong.");

            var call = context.As(account.PlayerId);
            if (matched == account.RecoveryHash)
            {
                Recovery.Complete(call);
            }

            SignInPace.Reset(call, email);
            var info = new UserAccountInfo(account.Username, Devices.Fingerprint(call));
            return Players.SignIn(call, request.Region) with { AccountInfo = request.GetUserAccountInfo ? info : null };
        });
    }
}
