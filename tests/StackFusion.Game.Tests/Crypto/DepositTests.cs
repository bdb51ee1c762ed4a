/*
 * Follows a deposit from the wallet back into the game: it is signed, sent to the ledger, recorded
 * on the backend and on the device, and then polled for until it is credited. The tests break this
 * chain at different points, by a network mishap, a relaunch, a cleared record or a change of
 * account, and then continue it. Nearly all end by comparing Orb, the pair of in-game and wallet
 * balances. A deposit of 7 must take it from (60, 40) to (67, 33) exactly once.
 */
using StackFusion.Game.Backend.Account;
using StackFusion.Game.Crypto.Practice;
using StackFusion.Protocol;
using StackFusion.Protocol.Economy;
using StackFusion.Protocol.Web3;

namespace StackFusion.Game.Tests.Crypto;

/// <summary>The player has withdrawn 40 ORB, and deposits some of it back.</summary>
public sealed class DepositTests : WalletFixture
{
    /// <summary>
    /// The function that a poll calls to have the deposit credited, so its call count is the number
    /// of polls.
    /// </summary>
    private const string Credit = "TrySendToIngame_ORB";

    public DepositTests()
    {
        ConnectWithKeys(2);
        // Leaves 60 ORB in the game and 40 in the wallet, the starting point for the sums in all
        // tests.
        Game.Withdraw(TokenName.ORB, 40);
    }

    [Fact]
    public void A_deposit_is_credited_at_the_first_poll_and_no_secret_is_logged_or_left_in_the_clear()
    {
        Game.AskToDeposit(TokenName.ORB, 7);
        Assert.True(Game.Sees("7 ORB") && Game.Sees(Game.Settings.Chain.DepositWallet));
        Game.Click("Practice_Approve", "Hash_Open");
        Game.Wait(43);
        // The ledger has already taken the 7 from the wallet, but the first poll is still to come,
        // so the game's balance is unchanged.
        Assert.Equal((60, 33), Orb);

        WaitForWindow("Bank_SuccessTitle", seconds: 2);
        // Long enough for further polls, had they not stopped. The single credit call below shows
        // that they did.
        Game.Wait(240);

        Assert.Equal((67, 33), Orb);
        Assert.True(Game.Hub.ORB == 67 && Game.Texts.Contains("33") && !Game.IsShown("Bank_ProgressTitle"));
        var sent = Assert.Single(Game.Network.Calls(Credit)).Parameter;
        Assert.Equal($"https://example.org/tx/{sent?["TransactionHash"]}", Assert.Single(Game.Device.OpenedUrls));
        var report = Assert.Single(Game.Network.Calls("SaveIngameHash")).Parameter?["transaction"]?.ToString();
        // The gas values are hexadecimal text: 0x12a05f200 is 5,000,000,000 and 0x186a0 is
        // 100,000.
        Assert.Contains("""{"GasSettings":{"GasPrice":"0x12a05f200","GasLimit":"0x186a0"},"AssetAmount":7,""", report);

        var written = string.Join('\n', [.. Game.Log.Lines, .. Game.World.Log.Lines, Game.Device.SavedPrefs]);
        // The leading 0x is cut off, so the key is also found where it was written without it.
        var key = Game.Device.Secrets[WalletKey.CredentialName][2..];
        string[] secrets = [$"{sent?["MoralisToken"]}", $"{sent?["SessionTicket"]}", key];
        Assert.All(secrets, secret => Assert.DoesNotContain(secret, written));
    }

    [Fact]
    public void A_rejected_or_uncovered_deposit_moves_nothing_and_blocks_nothing()
    {
        Game.AskToDeposit(TokenName.ORB, 7);
        Game.Click("Practice_Reject");
        // One more than the wallet holds, so the ledger refuses it although the player approves.
        Game.AskToDeposit(TokenName.ORB, 41);
        Game.Click("Practice_Approve");

        Assert.StartsWith("The deposit was refused", Game.Dismiss());
        Assert.Equal((60, 40), Orb);
        // The full 40 can still be sent, so neither the rejected nor the refused deposit holds
        // anything back.
        Game.FillTransfer("Wallet_Deposit", TokenName.ORB, "40");
        Assert.True(Game.CanClick("Transfer_Send"));
    }

    [Theory]
    [InlineData("nothing", Mishap.None)]
    [InlineData("SendRawTransaction", Mishap.Unreachable)]
    [InlineData("SendRawTransaction", Mishap.AnswerLost)]
    [InlineData("SendRawTransaction", Mishap.Swallowed)]
    [InlineData("SetLastWalletHash", Mishap.Unreachable)]
    [InlineData("SetLastWalletHash", Mishap.AnswerLost)]
    [InlineData("SaveIngameHash", Mishap.Unreachable)]
    public void A_deposit_that_was_signed_before_quitting_is_credited_exactly_once(string call, Mishap mishap)
    {
        Game.AskToDeposit(TokenName.ORB, 7);
        // Set after the form is filled and before the approval, so the mishap hits a step that
        // follows the signing. With AnswerLost the step has taken effect and only the game does
        // not know.
        Game.Network.Fail(call, mishap);
        Game.Click("Practice_Approve");
        Game.Wait(2);
        Game.Network.Restore(call);

        Game.Launch().ContinueDeposit();
        WaitForWindow("Bank_SuccessTitle");
        // A second restart with time to spare would bring up the recovery window again if the
        // deposit still counted as open.
        Game.Launch().Wait(15);

        Assert.Equal((67, 33), Orb);
        Assert.False(Game.IsShown("Recovery_Title"));
    }

    [Theory]
    [InlineData(Mishap.Unreachable, 3)]
    [InlineData(Mishap.AnswerLost, 0)]
    public void After_five_failed_polls_the_player_is_told_and_can_continue(Mishap mishap, int laterAttempts)
    {
        // With Unreachable no poll gets through, so nothing is credited. With AnswerLost the first
        // poll already credits the 7 and the four after it must not add more.
        Game.Network.Fail(Credit, mishap);
        Game.Network.Fail("GetLastWalletHash");
        Deposit(7);
        WaitForWindow("Message_Title");
        Assert.StartsWith("Your deposit has not been credited yet", Game.Dismiss());
        Assert.Equal(("Wallet_Title", 5), (Game.TopWindow, Game.Network.Count(Credit)));

        // Where only the answers were lost, the record now says that nothing is left to do.
        Game.Click("Wallet_IngameTab", "Wallet_CryptoTab");
        Game.Network.Restore("GetLastWalletHash");
        Game.Click("Common_Continue");
        // Unreachable goes on to three more polls, eight in all. AnswerLost stays at five, because
        // the record shows the deposit as done and no further poll is needed.
        Game.WaitUntil(() => Game.Network.Count(Credit) == 5 + laterAttempts, seconds: 100);
        Game.Network.Restore(Credit);
        // After the three further failures the deposit is offered for recovery again, and this
        // time the poll gets through.
        if (laterAttempts > 0)
        {
            WaitForWindow("Recovery_Title");
            Game.Click("Common_Continue");
        }

        WaitForWindow("Bank_SuccessTitle");
        Assert.Equal((67, 33), Orb);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Continuing_with_nothing_to_credit_says_so_and_never_reports_success(bool creditedElsewhere)
    {
        if (creditedElsewhere)
        {
            Deposit(7);
            // Uses up the same transaction hash for somebody else, so the wallet has paid but
            // nothing is left for this player.
            Game.CreditToAnotherAccount(TokenName.ORB, Game.Prefs.GetString("LastToIngameHash"));
        }

        // With the record unreadable at the start, the game cannot rule out an open deposit and
        // offers recovery. It must be readable again before the player continues, so that the game
        // learns the truth.
        Game.Network.Fail("GetLastWalletHash");
        Game.Launch();
        WaitForWindow("Recovery_Title");
        Game.Network.Restore("GetLastWalletHash");
        Game.ContinueDeposit();
        WaitForWindow("Message_Title", seconds: 10);

        Assert.StartsWith("There is nothing to credit", Game.Dismiss());
        Assert.False(Game.IsShown("Bank_SuccessTitle"));
        // The game never asked for a credit: it was relaunched before the first poll was due, and
        // the record then ruled one out.
        Assert.Equal((60, 0), (Game.Balance(Currency.Orb), Game.Network.Count(Credit)));
        Game.Launch().Wait(15);
        Assert.Null(Game.TopWindow);
    }

    [Fact]
    public void Continuing_a_deposit_that_is_still_polled_reports_its_success_once()
    {
        Deposit(7);
        // Well before the first poll, so the original polling is still under way when the player
        // closes the window and continues.
        Game.Wait(20);
        Game.Click("Common_Ok", "Common_Continue");
        Assert.Equal("Bank_ProgressTitle", Game.TopWindow);

        WaitForWindow("Bank_SuccessTitle", seconds: 30);
        Game.Click("Common_Ok");
        // Covers the time in which a second round of polling, started by Continue, would ask again
        // or open another success window.
        Game.Wait(60);

        Assert.Equal(("Wallet_Title", 1), (Game.TopWindow, Game.Network.Count(Credit)));
    }

    [Fact]
    public void A_wallet_that_is_switched_off_cannot_be_opened_and_offers_no_unfinished_deposit()
    {
        Deposit(7);
        // Title data without any entries leaves the wallet switched off from the next launch on.
        Game.Network.Answer("GetTitleData", new GetTitleDataResult(new Dictionary<string, string>()));
        Game.Launch().Wait(15);
        Assert.Null(Game.TopWindow);

        Game.OpenMenu();
        Assert.True(Game.IsShown("Wallet_Title") && !Game.CanClick("Wallet_Title"));
    }

    [Fact]
    public void While_the_record_cannot_be_read_the_deposit_on_the_device_is_used_and_never_a_placeholder()
    {
        Deposit(7);
        // Stays broken for the rest of the test, so both launches must rely on what the device has
        // kept.
        Game.Network.Fail("GetLastWalletHash");
        Game.Launch().ContinueDeposit();
        WaitForWindow("Bank_SuccessTitle");
        // The deposit is already credited by now. Continuing may bring the recovery window back,
        // but it must not send a second credit call.
        Game.Launch().ContinueDeposit();
        WaitForWindow("Recovery_Title");

        Assert.Equal((67, 33), Orb);
        Assert.Single(Game.Network.Calls(Credit));
    }

    [Fact]
    public void An_unsent_deposit_that_the_ledger_refuses_later_is_dropped()
    {
        Game.Network.Fail("SendRawTransaction");
        // One more than the wallet's 40. Since sending fails, the ledger gets to refuse it only
        // when the game hands it in again.
        Deposit(41);
        Game.Network.Restore("SendRawTransaction");
        WaitForWindow("Message_Title", seconds: 50);

        Assert.StartsWith("The deposit was refused", Game.Dismiss());
        // The wallet must no longer list the deposit, or it would be sent and refused over and
        // over.
        Assert.True(Game.SeesKey("Wallet_NoDeposit"));
        Assert.Equal((60, 40), Orb);
    }

    [Fact]
    public void A_poll_keeps_its_own_function_when_another_transfer_is_made_meanwhile()
    {
        Deposit(7);
        Game.Click("Common_Ok");
        Game.FillTransfer("Wallet_Withdraw", TokenName.PEB, "5");
        // An open deposit blocks other transfers. Clearing it lifts the block, but the poll
        // already under way carries on and must still credit ORB, not PEB.
        Assert.True(Game.SeesKey("Transfer_Blocked") && !Game.CanClick("Transfer_Send"));
        Game.Click("Close", "Recovery_Clear");
        Game.Withdraw(TokenName.PEB, 5);

        WaitForWindow("Bank_SuccessTitle", seconds: 45);

        Assert.Equal((67, 33), Orb);
        // One call comes from the withdrawal in the constructor and one from this test.
        Assert.Equal(2, Game.Network.Count("TrxToReal"));
    }

    [Theory]
    [InlineData(Mishap.None)]
    [InlineData(Mishap.Unreachable)]
    public void A_deposit_that_is_no_longer_tracked_is_credited_by_its_pasted_hash_under_its_own_token(Mishap sending)
    {
        // With None the transaction reaches the ledger. With Unreachable only the signed copy on
        // the device exists, and crediting by hash has to hand that in first.
        Game.Network.Fail("SendRawTransaction", sending);
        Deposit(7);
        Game.Network.Restore("SendRawTransaction");
        Game.Launch();
        WaitForWindow("Recovery_Title");
        Game.Click("Recovery_Clear");
        Game.OpenWallet();
        Game.ConnectWallet();
        Game.Click("Accrue_Title", "Paste");
        // A hash alone is not enough; the token has to be chosen as well.
        Assert.False(Game.CanClick("Accrue_Credit"));

        Game.Click("Item_Coins", "Accrue_Credit");
        WaitForWindow("Accrue_MissedTitle");
        // Choosing the wrong token credits nothing, yet the 7 have left the wallet in both rows,
        // so the transaction itself was handed in.
        Assert.Equal((60, 33), Orb);
        Game.Click("Common_Ok", "Item_Orbs", "Accrue_Credit");
        WaitForWindow("Bank_SuccessTitle");

        Assert.Equal((67, 33), Orb);
    }

    [Fact]
    public void An_unsent_deposit_is_handed_in_again_when_its_hash_is_typed_in_capitals()
    {
        Game.Network.Fail("SendRawTransaction");
        Deposit(7);
        Game.Network.Restore("SendRawTransaction");
        var hash = Game.Prefs.GetString("LastToIngameHash");
        Game.Launch();
        WaitForWindow("Recovery_Title");
        Game.Click("Close");
        Game.OpenWallet();
        Game.ConnectWallet();

        Game.Click("Accrue_Title");
        // Only the digits become capitals. The 0x is put back by hand, because upper-casing the
        // whole text would turn it into 0X.
        Game.Type("Accrue_Hash", $"0x{hash[2..].ToUpperInvariant()}");
        Game.Click("Item_Orbs", "Accrue_Credit");
        WaitForWindow("Bank_SuccessTitle");

        Assert.Equal((67, 33), Orb);
    }

    [Fact]
    public void An_unrecorded_deposit_waits_for_its_own_account_while_another_is_signed_in()
    {
        Game.Click("Close");
        Game.Register("ana@example.org", "secret-1");
        // A second game in the same world creates the other account there, after the first one has
        // quit.
        using (var other = new TestGame(Game.World))
        {
            Game.Quit();
            other.Launch().Register("ben@example.org", "secret-2");
        }

        Game.Launch().OpenWallet();
        Game.ConnectWallet();
        // The backend never learns of this deposit, so only the device can tell to whom it
        // belongs.
        Game.Network.Fail("SetLastWalletHash");
        Deposit(7);

        SwitchTo("ben@example.org", "secret-2");
        Game.Wait(15);
        // While ben is signed in, the deposit must be neither offered nor found under the usual
        // key, or it could be credited to the wrong account.
        Assert.False(Game.IsShown("Recovery_Title") || Game.Prefs.HasKey("LastToIngameHash"));

        SwitchTo("ana@example.org", "secret-1");
        Game.ContinueDeposit();
        WaitForWindow("Bank_SuccessTitle");
        Assert.Equal((67, 33), Orb);
    }

    /// <summary>
    /// Puts the credentials where the next launch looks for the account to sign in with, then
    /// launches.
    /// </summary>
    private void SwitchTo(string email, string password)
    {
        StoredAccount.Remember(email, password);
        Game.Launch();
    }

    /// <summary>
    /// Returns once the deposit is approved, without waiting for the credit. The wallet has to be
    /// connected and open.
    /// </summary>
    private void Deposit(int amount)
    {
        Game.AskToDeposit(TokenName.ORB, amount);
        Game.Click("Practice_Approve");
    }
}
