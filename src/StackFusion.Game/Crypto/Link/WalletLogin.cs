/*
 * Signs the player in with the wallet, and out again. SignIn gets the address from the wallet app,
 * a challenge from the backend, its signature from the app, and at last the user from the backend.
 * Each run carries the number that _attempt gave it; Enter and Finish ignore a run whose number is
 * no longer current, so a late answer cannot change the state or the user.
 */
using StackFusion.Game.Backend.Client;
using StackFusion.Game.Crypto.Practice;

namespace StackFusion.Game.Crypto.Link;

/// <summary>
/// The wallet sign-in: the link to the wallet app, its signature of a challenge, and the backend's token.
/// </summary>
public sealed class WalletLogin(Web3Client _web3, WalletLink _link) : Service<WalletLogin>
{
    // Counts connects and disconnects, so that one which was overtaken gives up at its next step.
    private int _attempt;

    /// <summary>
    /// IsIdle compares this by the order of the enum's members, so a new state has to be placed on
    /// the right side of both bounds.
    /// </summary>
    public WalletAuthState State { get; private set; }

    public Signal<WalletAuthState> StateChanged { get; } = new();

    /// <summary>No sign-in is under way or made.</summary>
    public bool IsIdle => State is < WalletAuthState.WalletConnecting or > WalletAuthState.MoralisLoggedIn;

    /// <summary>Starts a sign-in, in place of any that is under way.</summary>
    public void Connect()
    {
        if (State != WalletAuthState.MoralisLoggedIn)
        {
            SignIn(++_attempt).Forget();
        }
    }

    public void Disconnect() => SignOut(++_attempt).Forget();

    protected override void Start()
    {
        Register();
        Enter(WalletAuthState.Initialized, _attempt);
    }

    private async Task SignIn(int attempt)
    {
        void Step(WalletAuthState state)
        {
            if (!Enter(state, attempt))
            {
                // Ends an overtaken run through the rejection branch below, where Finish does
                // nothing for an old number.
                throw new WalletRejectedException();
            }
        }

        try
        {
            Step(WalletAuthState.WalletConnecting);
            var address = await _link.Connect();
            Step(WalletAuthState.WalletConnected);
            var challenge = await _web3.RequestChallenge(address);
            Step(WalletAuthState.WalletSigning);
            var signature = await _link.App.Sign(challenge);
            Step(WalletAuthState.WalletSigned);
            _link.App.Close();
            Step(WalletAuthState.MoralisLoggingIn);
            var user = await _web3.LogIn(signature);
            Finish(WalletAuthState.MoralisLoggedIn, attempt, user);
        }
        catch (WalletRejectedException)
        {
            Finish(WalletAuthState.Initialized, attempt, user: null);
        }
        catch (BackendException failure)
        {
            Log.Error($"The wallet sign-in failed: {failure.Message}");
            Finish(WalletAuthState.Disconnected, attempt, user: null);
        }
    }

    private async Task SignOut(int attempt)
    {
        // Started before Finish clears the user, because the request takes its token from that
        // user as it is made.
        var loggedOut = _web3.LogOut();
        Finish(WalletAuthState.Disconnecting, attempt, user: null);
        await loggedOut;
        Enter(WalletAuthState.Disconnected, attempt);
    }

    private void Finish(WalletAuthState state, int attempt, WalletUser? user)
    {
        if (attempt == _attempt)
        {
            // Set before the state is entered, so that a listener of StateChanged already finds
            // the new user, or none.
            _web3.User = user;
            _link.App.Close();
            Enter(state, attempt);
        }
    }

    private bool Enter(WalletAuthState state, int attempt)
    {
        if (attempt != _attempt)
        {
            return false;
        }

        State = state;
        StateChanged.Raise(state);
        return true;
    }
}
