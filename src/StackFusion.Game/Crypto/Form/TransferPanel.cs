/*
 * Gathers direction, address, token and amount from the two panels and decides whether the send
 * button works. Changes to these inputs, to the in-game balances or to the deposit record lead to
 * CheckInputedData, which sets the button and, if the form is valid, starts building a transfer
 * and raises it without waiting for a click. The click itself only blocks the form here;
 * TransferScreen connects the signal to the bank and the button to the confirmation.
 */
using StackFusion.Game.Crypto.Transfers;
using StackFusion.Protocol.Web3;

namespace StackFusion.Game.Crypto.Form;

/// <summary>The transfer form: it checks every input, and announces each transfer that could be sent.</summary>
public sealed class TransferPanel(
    WalletServices _wallet,
    AssetPanel _assetPanel,
    AddressPanel _addressPanel,
    AccountManager _accountManager,
    TransactionBuilder _transactionBuilder,
    Button _transferButton,
    Widget _trxBlockedText) : Component
{
    private bool _clicked;
    private int _amount;
    private string _addressTo = "";
    private TokenName _tokenName;

    public Signal<TransactionData> OnTransactionDataVerified { get; } = new();

    public TransactionType TransactionType { get; private set; }

    private bool IsDeposit => TransactionType == TransactionType.ToIngameWallet;

    private bool TransferAvaliable => !_clicked && _wallet.HashData.LastTransactionEnded();

    /// <summary>Keeps the form from sending until it is opened again.</summary>
    public void BlockTransaction()
    {
        _clicked = true;
        UpdateInteractable();
    }

    protected override void OnEnable()
    {
        _clicked = false;
        Listen(_addressPanel.OnAddressInputed, TrySetAddress);
        Listen(_addressPanel.OnTransactionTypeChanged, SetTransactionType);
        Listen(_assetPanel.OnAssetAmountUpdated, TrySetAmount);
        Listen(_assetPanel.OnAssetTypeIdUpdated, SetAssetType);
        Listen(_accountManager.Changed, CheckInputedData);
        Listen(_wallet.HashData.OnConnectedStatusGetted, _ => CheckInputedData());
        ClearAmount();
        // The record may be out of date, so a blocked form asks for it anew; a successful answer
        // comes back through the listener above.
        if (!TransferAvaliable)
        {
            _wallet.HashData.Reread();
        }
    }

    /// <summary>
    /// Runs no check itself, since AddressPanel announces the address right after the direction.
    /// </summary>
    private void SetTransactionType(TransactionType type) => TransactionType = type;

    private void TrySetAddress(string text)
    {
        _addressTo = text;
        CheckInputedData();
    }

    private void SetAssetType(int index)
    {
        _tokenName = (TokenName)index;
        ClearAmount();
    }

    private void ClearAmount() => TrySetAmount("");

    private void TrySetAmount(string text)
    {
        // Text that is no int counts as 0: an empty field, 12a and 3000000000, which is above
        // 2147483647, all leave the button off.
        _amount = int.TryParse(text, out var amount) ? amount : 0;
        CheckInputedData();
    }

    // What the wallet holds is for the ledger to judge.
    private bool DataIsCorrect() => TransferAvaliable && _addressTo.Length > 0
        && (IsDeposit ? _amount > 0 : _accountManager.IngameCurrencyEnough(_tokenName, _amount));

    private void UpdateInteractable()
    {
        _trxBlockedText.SetActive(!TransferAvaliable);
        _transferButton.Interactable = DataIsCorrect();
    }

    private void CheckInputedData()
    {
        UpdateInteractable();
        if (_transferButton.Interactable)
        {
            GetTransactionAsync().Forget();
        }
    }

    private async Task GetTransactionAsync()
    {
        if (await _wallet.Web3.CurrentUser() is not { } user)
        {
            _transferButton.Interactable = false;
            return;
        }

        // The caption in _addressTo is only tested for being non-empty. A deposit runs from the
        // user's wallet to the builder's address, and a withdrawal runs to the user's wallet with
        // a null sender, which WarningWindow shows as the game.
        var chainSide = IsDeposit
            ? new CryptoTransaction(_amount, _transactionBuilder.QuillWalletAddress, user.WalletAddress)
            : new CryptoTransaction(_amount, user.WalletAddress, addressFrom: null);
        var transfer = _transactionBuilder.GetCurrentTransaction(TransactionType, chainSide, _tokenName);
        OnTransactionDataVerified.Raise(transfer);
    }
}
