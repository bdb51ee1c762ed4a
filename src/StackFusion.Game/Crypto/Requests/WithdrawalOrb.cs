/*
 * Validates a withdrawal request and sends it to the backend. A click runs CheckAddress, which
 * stops at the first problem and calls WithdrawalORB only when the address, email, amount and
 * withdrawal key all pass. Button state depends on the _sending flag and the hub's ORB balance, so
 * CheckWithdrawal runs again whenever either changes.
 */
using StackFusion.Game.Backend.Client;
using StackFusion.Game.Backend.Hub;
using StackFusion.Game.Shell.Analytics;
using StackFusion.Game.Shop.Vip;
using StackFusion.Protocol.Web3;

namespace StackFusion.Game.Crypto.Requests;

/// <summary>The form that asks for ORB to be paid out by hand, to an address that the player types.</summary>
public sealed class WithdrawalOrb(
    BackendClient _backend,
    PlayfabData _hub,
    Button _button,
    TextField _address,
    TextField _email,
    TextField _amountOrb,
    Label _statusText,
    Widget _notWK) : Component
{
    private const int MinOrb = 1;

    private bool _sending;

    /// <summary>
    /// Empty, fractional or overflowing text fails to parse and counts as 0, which CheckAddress
    /// then rejects as below MinOrb.
    /// </summary>
    private long Amount => long.TryParse(_amountOrb.Text, out var amount) ? amount : 0;

    protected override void OnEnable()
    {
        Analytic.Send("WithdrawalPanel");
        Listen(_amountOrb.Changed, _ => CheckAmountOrb());
        Listen(_button.Clicked, CheckAddress);
        Listen(_hub.OnCurrencyChanged, CheckWithdrawal);
        CheckWithdrawal();
    }

    private void CheckWithdrawal()
    {
        _button.Interactable = !_sending && _hub.ORB >= MinOrb;
        Status();
    }

    private void Status() => _statusText.Localize("Request_NotEnough").SetActive(_hub.ORB < MinOrb);

    private void CheckAmountOrb()
    {
        if (Amount > _hub.ORB)
        {
            // Cuts the amount to the balance: with 40 ORB, a typed 50 becomes 40. If this raises
            // Changed again, the amount no longer exceeds the balance and the method stops there.
            _amountOrb.Text = $"{_hub.ORB}";
        }
    }

    private void CheckAddress()
    {
        if (!Chain.IsAddress(_address.Text.Trim()))
        {
            WalletParts.Tell("Request_BadAddress");
        }
        else if (!_email.Text.Contains('@'))
        {
            WalletParts.Tell("Request_BadEmail");
        }
        else if (Amount < MinOrb)
        {
            WalletParts.Tell("Request_BadAmount");
        }
        else if (Amount > _hub.ORB)
        {
            // The balance has dropped since the amount was typed: the player sees the new one before it is sent.
            CheckAmountOrb();
        }
        else if (_hub.WK > 0)
        {
            // Needs at least one WK. Without any, a VIP is shown the key offer and everyone else
            // the VIP popup.
            WithdrawalORB().Forget();
        }
        else if (_hub.VIP)
        {
            _notWK.Show();
        }
        else
        {
            PopUpManager.Instance?.OpenVipPopUp(unpause: false);
        }
    }

    private async Task WithdrawalORB()
    {
        // Set before CheckWithdrawal, which reads it to disable the button for the length of the
        // call.
        _sending = true;
        CheckWithdrawal();
        try
        {
            // The fields are read before the await, so edits made during the call do not alter
            // what is sent.
            var request = new { Wallet = _address.Text.Trim(), Email = _email.Text, ORB = Amount };
            await _backend.ExecuteCloudScriptAsync("WithdrawalORB", request, logEvent: true);
            OnWithdrawalORB();
        }
        catch (BackendException failure)
        {
            OnError(failure);
        }

        _sending = false;
        // Runs after a success and after a BackendException alike, since a failed call does not
        // prove that the balance is unchanged.
        _hub.GetCurrensyData();
        CheckWithdrawal();
    }

    private void OnWithdrawalORB()
    {
        _amountOrb.Text = "";
        WalletParts.Tell("Request_Sent");
    }

    private static void OnError(BackendException failure)
    {
        Log.Error(failure.Message);
        // A failure that is not a refusal leaves the outcome open, so it gets a different message.
        // The typed amount is kept in both cases.
        WalletParts.Tell(failure.IsRefusal ? "Request_Refused" : "Bank_PayoutUnknown");
    }
}
