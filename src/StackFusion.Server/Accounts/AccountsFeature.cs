/*
 * Ties each account request type to its handler and loads the new-account data, choosing the kind
 * of registration by what the handler needs.
 */
using StackFusion.Protocol;
using StackFusion.Protocol.Accounts;
using StackFusion.Server.Calls;

namespace StackFusion.Server.Accounts;

/// <summary>Signing in, registering, recovering an account, and the profile.</summary>
internal static class AccountsFeature
{
    public static void Register(Registry registry)
    {
        registry.Data.Load<NewAccount>("new-account.json");

        registry.OpenOperation<LoginWithAndroidDeviceIDRequest, LoginResult>(Devices.SignIn);
        // The e-mail handlers take a Caller and open their own transactions, so password hashing
        // runs between them; Register checks the session itself.
        registry.SlowOperation<LoginWithEmailAddressRequest, LoginResult>(EmailAccounts.SignIn);
        registry.SlowOperation<AddUsernamePasswordRequest, EmptyResult>(EmailAccounts.Register);
        registry.SlowOperation<SendAccountRecoveryEmailRequest, EmptyResult>(Recovery.Begin);
        registry.Operation<LinkAndroidDeviceIDRequest, EmptyResult>(Devices.Link);
        registry.Operation<GetPlayerProfileRequest, GetPlayerProfileResult>(Players.Profile);
    }
}
