/*
 * Takes one player's wallet from its first connection to a credit that is reported missing, with
 * one helper per stage. Connect must come first, Withdraw builds on its connection, and Recover
 * repeats a deposit but relaunches the game midway. Deposit and Recover both use AwaitCredit,
 * which skips time forward instead of waiting it out; AskByHand skips time too, but ends on the
 * missed window.
 */
using StackFusion.Protocol.Economy;
using StackFusion.Protocol.Web3;
using StackFusion.Testing;

namespace StackFusion.Tour.Tours;

/// <summary>A new player connects, buys a key, withdraws and deposits; a second deposit is interrupted.</summary>
internal sealed class WalletTour : ITour
{
    public void Walk(TourGame game)
    {
        game.Launch().OpenWallet();
        game.Shot("in-game");
        Connect(game);
        Withdraw(game);
        Deposit(game);
        Recover(game);
        AskByHand(game);
    }

    private static void Connect(TourGame game)
    {
        game.Click("Wallet_Status");
        game.Shot("connect");
        game.Click("Close", "Wallet_CryptoTab");
        game.Shot("info");
        game.Click("Info_Open");
        game.Shot("link");
        game.Click("Practice_Approve");
        game.Shot("sign-in");
        // Fails after the link is approved, so the sign-in is what breaks and the reconnect button
        // appears.
        game.Network.Fail("LogIn");
        game.Click("Practice_Approve");
        game.WaitUntil(() => game.CanClick("Connect_Reconnect"));
        game.Shot("waiting");
        game.Network.Restore("LogIn");
        // Approves twice because reconnecting goes through the link and the sign-in again.
        game.Click("Connect_Reconnect", "Practice_Approve", "Practice_Approve", "Wallet_Status");
        game.Shot("connection");
        game.Click("Close");
    }

    private static void Withdraw(TourGame game)
    {
        game.FillTransfer("Wallet_Withdraw", TokenName.PEB, "2500");
        game.Shot("form");
        game.Click("Eye");
        game.Shot("form-address");
        game.Click("Transfer_Send");
        game.Shot("confirmation");
        // Confirms without a key to reach the key shop; once one is bought, the same transfer is
        // confirmed again.
        game.Click("Transfer_Confirm");
        game.Shot("no-key");
        game.Click("Wallet_GetKeys");
        game.Shot("key-shop");
        game.Click("KeyPack1", "Store_Confirm");
        game.Dismiss();
        game.Click("Close", "Transfer_Confirm");
        game.Shot("sent");
        game.Click("Common_Ok", "Wallet_CryptoTab");
        game.Shot("connected");
    }

    private static void Deposit(TourGame game)
    {
        game.AskToDeposit(TokenName.PEB, 1500);
        game.Shot("sign-deposit");
        game.Click("Practice_Approve");
        game.Shot("in-progress");
        game.Click("Common_Ok");
        game.Shot("pending");
        // Asks again while the first deposit is still pending, which brings the blocked window.
        game.Click("Wallet_Deposit");
        game.Shot("blocked");
        game.Click("Close");
        AwaitCredit(game);
        game.Shot("credited");
        game.Click("Common_Ok");
        game.Wait(3);
    }

    private static void Recover(TourGame game)
    {
        game.AskToDeposit(TokenName.PEB, 1000);
        game.Click("Practice_Approve");
        // Relaunches before the credit is awaited, so the approved deposit is left unfinished for
        // the new run to find.
        game.Launch();
        game.WaitUntil(() => game.TopWindow == "Recovery_Title");
        game.Settle();
        game.Shot("unfinished");
        game.Click("Common_Continue", "Practice_Approve", "Practice_Approve");
        game.WaitUntil(() => game.CanClick("Recovery_Next"));
        game.Shot("reconnect");
        game.Click("Recovery_Next");
        AwaitCredit(game);
        game.Click("Common_Ok");
        game.OpenWallet();
        game.Shot("all-back");
    }

    private static void AskByHand(TourGame game)
    {
        game.Grant(Currency.Orb, 40);
        game.Click("Request_Title");
        game.Shot("request");
        game.Click("Close", "Wallet_CryptoTab", "Accrue_Title", "Paste", "Item_Orbs");
        game.Shot("accrue");
        game.Click("Accrue_Credit");
        // Skips 3 * 45 = 135 seconds in steps, settling after each so the game can act on it
        // before the next.
        for (var attempt = 0; attempt < 3; attempt++)
        {
            game.Skip(TimeSpan.FromSeconds(45));
            game.Settle();
        }

        game.WaitUntil(() => game.TopWindow == "Accrue_MissedTitle");
        game.Settle();
        game.Shot("not-credited");
    }

    /// <summary>
    /// Needs a deposit already sent; leaves the success window open, so the caller closes it.
    /// </summary>
    private static void AwaitCredit(TourGame game)
    {
        game.Skip(TimeSpan.FromSeconds(45));
        game.WaitUntil(() => game.TopWindow == "Bank_SuccessTitle");
        game.Settle();
    }
}
