/*
 * Takes the bank's current transfer when it is initialized, shows it, and hands it back to the
 * bank on confirmation. The reference in _shown ties the two steps together: the transfer on
 * display is the one that is sent, even if the bank has moved on to another.
 */
using StackFusion.Game.Crypto.Banking;
using StackFusion.Game.Crypto.Transfers;

namespace StackFusion.Game.Crypto.Form;

/// <summary>The confirmation of a transfer. It sends the one that it shows, once.</summary>
public sealed class WarningWindow(
    AccountManager _account,
    Bank _bank,
    Label _fromWalletText,
    Label _toWalletText,
    Label _amountText,
    Widget _WKImage,
    Widget _buyWKPanel) : Component
{
    private TransactionData? _shown;

    public Signal Confirmed { get; } = new();

    public void InitializeWindow()
    {
        _shown = _bank.TransactionData;
        if (_shown is null)
        {
            return;
        }

        var chainSide = _shown.CryptoTransaction;
        var deposit = _shown.TransactionType == TransactionType.ToIngameWallet;
        _amountText.Text = $"{chainSide.AssetAmount} {_shown.TokenData.TokenName}";
        _fromWalletText.Text = chainSide.AddressFrom ?? Loc.Get("Transfer_Ingame");
        _toWalletText.Text = deposit ? Loc.Get("Transfer_Ingame") : chainSide.AddressTo;
        _WKImage.SetActive(!deposit);
        Node.Show();
    }

    public void TryTransaction()
    {
        if (_shown is not { } transfer)
        {
            return;
        }

        var deposit = transfer.TransactionType == TransactionType.ToIngameWallet;
        // The transfer stays in _shown here, so the player can confirm again once a key is there.
        if (!deposit && !_account.WKEnough)
        {
            _buyWKPanel.Show();
            return;
        }

        // Cleared before sending, so a second call ends at the check above.
        _shown = null;
        Node.Hide();
        Confirmed.Raise();
        if (deposit)
        {
            _bank.SendAssetToIngame(transfer);
        }
        else
        {
            _bank.TransferToCryptoWallet(transfer);
        }
    }
}
