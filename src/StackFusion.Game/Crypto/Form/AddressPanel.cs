/*
 * Holds the direction of a transfer and announces it, together with the text of the destination
 * caption. SetTransactionType is the one path for a change of direction: reversing and enabling
 * the component both go through it. The paste methods replace only the destination caption and
 * announce that text.
 */
using StackFusion.Game.Crypto.Link;
using StackFusion.Game.Crypto.Transfers;

namespace StackFusion.Game.Crypto.Form;

/// <summary>Shows the direction of a transfer, and turns it around. Its captions never decide a destination.</summary>
public sealed class AddressPanel(Web3Client _web3, Label _fromWallet, Label _toWallet, Button _swapButton) : Component
{
    private const float SpinSeconds = 0.8f;
    private const string LastWalletKey = "LastWallet";

    public Signal<string> OnAddressInputed { get; } = new();

    public Signal<TransactionType> OnTransactionTypeChanged { get; } = new();

    public TransactionType LocalTransactionType { get; private set; }

    public string ToWalletAddress => _toWallet.Text;

    public void SetTransactionType(TransactionType type)
    {
        var deposit = type == TransactionType.ToIngameWallet;
        (deposit ? _fromWallet : _toWallet).Localize("Transfer_ConnectedWallet");
        (deposit ? _toWallet : _fromWallet).Localize("Transfer_IngameWallet");
        // Stored before the signals, because AssetPanel reads this property while it handles the
        // first of them. The address comes second, so TransferPanel already has the new direction
        // when it checks the form.
        LocalTransactionType = type;
        OnTransactionTypeChanged.Raise(type);
        OnAddressInputed.Raise(ToWalletAddress);
    }

    public void ReverseTransferType()
    {
        SwapButtonRotation360();
        SetTransactionType(LocalTransactionType == TransactionType.ToCryptoWallet
            ? TransactionType.ToIngameWallet
            : TransactionType.ToCryptoWallet);
    }

    public void PastLastUsedWallet() => Paste(Prefs.GetString(LastWalletKey));

    /// <summary>
    /// Without a user the caption becomes empty, which TransferPanel takes as a form that cannot be
    /// sent.
    /// </summary>
    public async Task PastLinkedUserWallet() => Paste((await _web3.CurrentUser())?.WalletAddress ?? "");

    protected override void OnEnable() => SetTransactionType(LocalTransactionType);

    private void Paste(string address)
    {
        _toWallet.Text = address;
        OnAddressInputed.Raise(address);
    }

    private void SwapButtonRotation360()
    {
        // Locked until the turn ends, so a click cannot start a second turn over the first.
        _swapButton.Interactable = false;
        _swapButton.Tween(0, 360, SpinSeconds, angle => _swapButton.Rotation = angle)
            .Then(() => (_swapButton.Interactable, _swapButton.Rotation) = (true, 0));
    }
}
