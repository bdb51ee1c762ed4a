/*
 * Tracks the chosen token and shows how much of it the sending side has. A withdrawal draws on the
 * in-game balances and a deposit on the wallet's, so the figure is worked out again when the
 * token, the direction or either balance changes. TransferPanel hears the amount and the token
 * through the two signals.
 */
using StackFusion.Game.Crypto.Link;
using StackFusion.Game.Crypto.Transfers;
using StackFusion.Protocol.Web3;

namespace StackFusion.Game.Crypto.Form;

/// <summary>The token and the amount of a transfer, and how much of it there is on the sending side.</summary>
public sealed class AssetPanel(
    TextField _inputFieldAmount,
    Dropdown _assetsDropDown,
    Label _avaliableText,
    AddressPanel _addressPanel,
    AccountManager _account,
    CryptoCurrency _cryptoCurrency) : Component
{
    private int _available;

    public Signal<string> OnAssetAmountUpdated { get; } = new();

    public Signal<int> OnAssetTypeIdUpdated { get; } = new();

    public TokenName AssetType { get; private set; }

    public void AllCurrencyToTransfer()
    {
        _inputFieldAmount.Text = $"{_available}";
        OnAssetAmountUpdated.Raise(_inputFieldAmount.Text);
    }

    protected override void OnEnable()
    {
        Listen(_assetsDropDown.Changed, OnAssetTypeIdUpdated.Raise);
        Listen(_inputFieldAmount.Changed, OnAssetAmountUpdated.Raise);
        // The panel hears its own signal, so a choice in the dropdown and the raise at the end of
        // this method both go through UpdateType. That raise has to follow this line, or the first
        // token would not be taken up.
        Listen(OnAssetTypeIdUpdated, UpdateType);
        Listen(_addressPanel.OnTransactionTypeChanged, _ => ShowSendingSide());
        Listen(_account.Changed, ShowSendingSide);
        Listen(_cryptoCurrency.OnBalanceUpdated, ShowSendingSide);
        OnAssetTypeIdUpdated.Raise(_assetsDropDown.Value);
    }

    private void UpdateType(int index)
    {
        // The index is cast directly, so the options have to stand in the order of TokenName's
        // values.
        AssetType = (TokenName)index;
        _inputFieldAmount.Text = "";
        ShowSendingSide();
    }

    private void ShowSendingSide()
    {
        if (_addressPanel.LocalTransactionType == TransactionType.ToCryptoWallet)
        {
            GetAvaliableAmount(_account.IngamePEB, _account.IngameORB);
        }
        else
        {
            GetAvaliableAmount(_cryptoCurrency.PEB, _cryptoCurrency.ORB);
        }
    }

    private void GetAvaliableAmount(int peb, int orb)
    {
        _available = AssetType == TokenName.PEB ? peb : orb;
        _avaliableText.Localize("Transfer_Available", _available, AssetType);
    }
}
