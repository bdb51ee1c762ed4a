/*
 * Drives the transfer form by control names, from the typed amount to the confirmed result, for
 * withdrawals and deposits. The base fixture launches the game with 100 ORB on the wallet screen,
 * and the constructor then adds two withdrawal keys and connects the wallet, so each test starts
 * from that state. Results are read from the screen, the hub and the pair of ORB balances in the
 * game and in the wallet.
 */
using StackFusion.Engine.Tree;
using StackFusion.Engine.Widgets.Controls;
using StackFusion.Protocol.Economy;
using StackFusion.Protocol.Web3;

namespace StackFusion.Game.Tests.Crypto;

public sealed class TransferFormTests : WalletFixture
{
    public TransferFormTests() => ConnectWithKeys(2);

    [Fact]
    public void A_withdrawal_is_from_one_to_the_balance_and_a_deposit_any_amount_above_nothing()
    {
        bool[] Allowed(params string[] amounts) => [.. amounts.Select(amount =>
        {
            Game.Type("Transfer_Amount", amount);
            return Game.CanClick("Transfer_Send");
        })];

        Game.FillTransfer("Wallet_Withdraw", TokenName.ORB, "");
        Assert.Equal([true, false, false, false, false, true, false], Allowed("1", "", "0", "-3", "2.5", "100", "101"));
        Game.Click("Swap");
        // Nothing is typed after the swap, so the 101 just refused as a withdrawal is accepted as
        // a deposit.
        Assert.True(Game.CanClick("Transfer_Send"));
        Assert.Equal([false, false, true], Allowed("0", "-3", "5000"));
    }

    [Fact]
    public void The_available_amount_and_all_in_follow_the_direction()
    {
        Game.Withdraw(TokenName.ORB, 30);
        Game.Wait(11);
        Game.FillTransfer("Wallet_Withdraw", TokenName.ORB, "");

        // The 30 withdrawn split the 100 into 70 in the game and 30 in the wallet, and each swap
        // turns to the other side.
        foreach (var available in (string[])["70", "30"])
        {
            Game.Click("Transfer_All");
            Assert.True(Game.Sees($"Avaliable: {available} ORB"));
            Assert.Equal(available, ((TextField)Game.Find("Transfer_Amount")).Text);
            Game.Click("Swap");
        }
    }

    [Fact]
    public void A_confirmation_sends_the_transfer_that_it_shows_once_and_its_result_ends_on_top()
    {
        Game.FillTransfer("Wallet_Withdraw", TokenName.PEB, "9");
        // The closed confirmation was for 9 PEB; one that kept its old content would not show 25
        // ORB below.
        Game.Click("Transfer_Send", "Close", "Transfer_Token", "Item_Orbs");
        Game.Type("Transfer_Amount", "25");
        Game.Click("Eye", "Transfer_Send");
        Assert.True(Game.Sees("25 ORB"));
        var confirm = (Button)Game.Find("Transfer_Confirm");
        Game.Network.Latency = call => call.Name == "TrxToReal" ? 1 : 0;

        // Twice within one frame: outside a frame, awaited work would resume on another thread.
        Action click = confirm.Clicked.Raise;
        confirm.Attach(new Hooks { Started = click + click });
        Game.Frame();
        Assert.Equal("Trying to send ORB...", Game.Message);
        Game.Settle();

        // One transfer leaves 75 and one of two keys; a second would have left 50 and none.
        Assert.Equal(((75, 25), 1), (Orb, Game.Balance(Currency.WithdrawalKeys)));
        Assert.Equal((null, "Bank_SentTitle"), (Game.Message, Game.TopWindow));
    }

    [Fact]
    public void The_funds_are_called_returned_only_when_nothing_was_taken()
    {
        Game.FillTransfer("Wallet_Withdraw", TokenName.ORB, "100");
        // Leaves 99 on the backend after 100 was entered, so the transfer cannot be covered and
        // takes nothing.
        Game.OnBackend(call =>
        {
            call.Wallet.Spend(Currency.Orb, 1);
            return 0;
        });
        Game.Click("Transfer_Send", "Transfer_Confirm");
        Assert.EndsWith("The funds were returned.", Game.Dismiss());
        Assert.Equal((99, 0), Orb);

        // Here the transfer does go through, 99 - 9 = 90, and just its answer is lost, so no
        // return may be promised.
        Game.Network.Fail("TrxToReal", Mishap.AnswerLost);
        Game.FillTransfer("Wallet_Withdraw", TokenName.ORB, "9");
        Game.Click("Transfer_Send", "Transfer_Confirm");
        Assert.Contains("Check your balances", Game.Dismiss());
        Assert.True(Game.Hub.ORB == 90 && Game.Texts.Contains("9"));
    }
}
