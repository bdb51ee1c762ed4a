/*
 * Walks through the wallet screen as a player does: first explanation and sign-in, broken
 * sign-ins, the detour to the shop for a missing key, and the manual request form. Each test
 * inherits a launched game with 100 ORB and no withdrawal keys, and grants keys or connects the
 * wallet itself where the flow needs it. The separate class at the end calls the balance formatter
 * directly and needs no game.
 */
using StackFusion.Engine.Platform;
using StackFusion.Game.Crypto.Link;
using StackFusion.Game.Gameplay.Session;
using StackFusion.Protocol.Economy;
using StackFusion.Protocol.Web3;

namespace StackFusion.Game.Tests.Crypto;

public sealed class WalletScreenTests : WalletFixture
{
    private const string Address = "0x00000000000000000000000000000000000000aa";

    [Fact]
    public void The_wallet_is_explained_once_and_keeps_its_key_but_not_its_sign_in()
    {
        Assert.Empty(Game.Device.Secrets);
        Game.Click("Wallet_Withdraw", "Info_Open", "Practice_Approve", "Practice_Approve", "Copy");
        var address = Game.Device.Clipboard;
        Assert.True(Game.Texts.Contains("Connected") && Game.Texts.Contains("0.2") && Game.SeesKey("Wallet_NoValue"));

        // After a relaunch both approvals are asked for again, yet the address copied before comes
        // back: the key was stored, the sign-in was not.
        Game.Launch().OpenWallet();
        Game.Click("Wallet_Deposit");
        Assert.True(Chain.IsAddress(address) && Game.Sees(address));
        Game.Click("Practice_Approve", "Practice_Approve");
        Assert.Equal("Transfer_Title", Game.TopWindow);

        Game.Click("Close", "Wallet_CryptoTab", "Connect_Disconnect");
        Assert.True(Game.Texts.Contains("Disconnected") && !Game.Sees(address));
    }

    [Fact]
    public void A_rejected_failed_or_cancelled_sign_in_connects_nothing_and_leads_back_to_the_table()
    {
        Game.Click("Wallet_CryptoTab", "Info_Open", "Practice_Approve", "Practice_Reject");
        Assert.Equal("Wallet_Title", Game.TopWindow);

        Game.Network.Fail("RequestChallenge");
        Game.Click("Wallet_CryptoTab", "Practice_Approve");
        // Cancelling is not offered at once while the challenge request fails; it can be pressed
        // after the eight seconds below.
        Assert.False(Game.CanClick("Common_Cancel"));
        Game.Wait(8);
        Game.Click("Common_Cancel");
        Game.Network.Restore("RequestChallenge");

        Game.Click("Wallet_CryptoTab", "Practice_Approve");
        // Slows the answers only after the first approval, so that Escape arrives while the second
        // one is still being processed.
        Game.Network.Latency = _ => 2;
        Game.Tap(Game.Find("Practice_Approve"));
        Game.Press(Key.Escape);
        Assert.Equal(WalletAuthState.Disconnected, WalletLogin.Instance?.State);

        Game.Press(Key.Escape);
        Assert.True(Game.TopWindow is null && !IngameManager.pause);
    }

    [Fact]
    public void Without_a_key_a_withdrawal_leads_to_the_shop_and_goes_on_from_there()
    {
        // Connects without granting keys, unlike ConnectWithKeys, which is what sends the
        // confirmation to the shop.
        Game.ConnectWallet();
        Game.FillTransfer("Wallet_Withdraw", TokenName.ORB, "10");
        Game.Click("Transfer_Send", "Transfer_Confirm", "Wallet_GetKeys", "KeyPack1", "Store_Confirm");
        Game.Dismiss();
        // Buying the keys moves no ORB by itself; the transfer goes out when the waiting
        // confirmation is pressed again.
        Assert.Equal((100, 0), Orb);

        Game.Click("Close", "Transfer_Confirm");

        Assert.Equal((90, 10), Orb);
    }

    [Fact]
    public void The_request_form_sends_what_its_fields_hold_and_only_an_amount_that_the_player_has()
    {
        void Send(string address, string email, string amount)
        {
            Game.Type("Request_Address", address);
            Game.Type("Request_Email", email);
            Game.Type("Request_Amount", amount);
            Game.Click("Request_Send");
        }

        Game.Click("Request_Title");
        Assert.True(Game.SeesKey("Request_Warning"));
        // Valid fields but no key: the form answers with an offer instead of a message.
        Send(Address, "ana@example.org", "5");
        Assert.True(Game.CanClick("Vip_BuyForOrb"));
        Game.Click("Close");
        Game.Grant(Currency.WithdrawalKeys, 2);

        (string Address, string Email, string Amount, string Message)[] faulty =
        [
            ("0x12", "", "", "Enter the correct address of your wallet"),
            (Address, "", "", "Enter the correct email"),
            (Address, "ana@example.org", "0", "Please enter a value greater than 0"),
            (Address, "ana@example.org", "-5", "Please enter a value greater than 0"),
        ];
        foreach (var (address, email, amount, message) in faulty)
        {
            Send(address, email, amount);
            Assert.Equal(message, Game.Dismiss());
        }

        // The keyless attempt and the four faulty ones stopped before the backend was called.
        Assert.Equal(0, Game.Network.Count("WithdrawalORB"));
        Send(Address, "ana@example.org", "30");
        Assert.StartsWith("ORB will be accrued", Game.Dismiss());
        Assert.Equal(70, Game.Hub.ORB);
        // 500 is more than the 70 left, and the balance ends at 0, so the request took what was
        // there and not the typed amount.
        Send(Address, "ana@example.org", "500");
        Game.Dismiss();
        Assert.True(Game.Hub.ORB == 0 && Game.Sees("Not enough to withdraw") && !Game.CanClick("Request_Send"));
    }
}

public sealed class ShownBalanceTests
{
    /// <summary>
    /// One unit is 10^18 of the smallest. Below one, 0.123456 is rounded to five decimals and loses
    /// its leading zero; from one up, the result is whole and halves go up, so 2.5 gives 3 and not
    /// the even 2.
    /// </summary>
    [Theory]
    [InlineData("0", "0")]
    [InlineData("500000000000000000", ".5")]
    [InlineData("123456000000000000", ".12346")]
    [InlineData("1500000000000000000", "2")]
    [InlineData("2500000000000000000", "3")]
    [InlineData("2400000000000000000", "2")]
    public void A_balance_is_shown_with_decimals_only_below_one(string smallestUnits, string shown) =>
        Assert.Equal(shown, CryptoCurrency.GetWEI(smallestUnits));
}
