using StackFusion.Game.Crypto.Transfers;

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

    public Signal<TransactionData> OnTransactionDataVerified { get; } = new();

    private bool IsDeposit => _addressPanel.LocalTransactionType == TransactionType.ToIngameWallet;

    private bool TransferAvaliable => !_clicked && _wallet.HashData.LastTransactionEnded();

    /// <summary>Keeps the form from sending until it is opened again.</summary>
    public void BlockTransaction()
    {
        _clicked = true;
        CheckInputedData();
    }

    protected override void OnEnable()
    {
        _clicked = false;
        Listen(_assetPanel.OnAssetUpdated, CheckInputedData);
        Listen(_wallet.HashData.OnConnectedStatusGetted, _ => CheckInputedData());
        CheckInputedData();
        if (!TransferAvaliable)
        {
            _wallet.HashData.Reread();
        }
    }

    // What the wallet holds is for the ledger to judge.
    private bool DataIsCorrect() => TransferAvaliable && (IsDeposit
        ? _assetPanel.Amount > 0
        : _accountManager.IngameCurrencyEnough(_assetPanel.AssetType, _assetPanel.Amount));

    private void CheckInputedData()
    {
        _trxBlockedText.SetActive(!TransferAvaliable);
        _transferButton.Interactable = DataIsCorrect();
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

        var chainSide = IsDeposit
            ? new CryptoTransaction(_assetPanel.Amount, _transactionBuilder.QuillWalletAddress, user.WalletAddress)
            : new CryptoTransaction(_assetPanel.Amount, user.WalletAddress, addressFrom: null);
        OnTransactionDataVerified.Raise(_transactionBuilder.GetCurrentTransaction(
            _addressPanel.LocalTransactionType, chainSide, _assetPanel.AssetType));
    }
}
