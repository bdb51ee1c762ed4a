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
    /// <summary>Raised when the token, the amount or the available amount may have changed.</summary>
    public Signal OnAssetUpdated { get; } = new();

    public TokenName AssetType => (TokenName)_assetsDropDown.Value;

    /// <summary>A text that is no whole number counts as 0.</summary>
    public int Amount => int.TryParse(_inputFieldAmount.Text, out var amount) ? amount : 0;

    private int Available => _addressPanel.LocalTransactionType == TransactionType.ToCryptoWallet
        ? _account.Ingame(AssetType)
        : AssetType == TokenName.PEB ? _cryptoCurrency.PEB : _cryptoCurrency.ORB;

    public void AllCurrencyToTransfer() => SetAmount($"{Available}");

    protected override void OnEnable()
    {
        Listen(_assetsDropDown.Changed, _ => SetAmount(""));
        Listen(_inputFieldAmount.Changed, _ => Redraw());
        Listen(_addressPanel.OnTransactionTypeChanged, _ => Redraw());
        Listen(_account.Changed, Redraw);
        Listen(_cryptoCurrency.OnBalanceUpdated, Redraw);
        SetAmount("");
    }

    private void SetAmount(string text)
    {
        _inputFieldAmount.Text = text;
        Redraw();
    }

    private void Redraw()
    {
        _avaliableText.Localize("Transfer_Available", Available, AssetType);
        OnAssetUpdated.Raise();
    }
}
