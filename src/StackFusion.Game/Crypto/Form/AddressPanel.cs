using StackFusion.Game.Crypto.Transfers;

namespace StackFusion.Game.Crypto.Form;

/// <summary>Shows the direction of a transfer, and turns it around. Its captions never decide a destination.</summary>
public sealed class AddressPanel(Label _fromWallet, Label _toWallet, Button _swapButton) : Component
{
    private const float SpinSeconds = 0.8f;

    public Signal<TransactionType> OnTransactionTypeChanged { get; } = new();

    public TransactionType LocalTransactionType { get; private set; }

    public void SetTransactionType(TransactionType type)
    {
        var deposit = type == TransactionType.ToIngameWallet;
        (deposit ? _fromWallet : _toWallet).Localize("Transfer_ConnectedWallet");
        (deposit ? _toWallet : _fromWallet).Localize("Transfer_IngameWallet");
        LocalTransactionType = type;
        OnTransactionTypeChanged.Raise(type);
    }

    public void ReverseTransferType()
    {
        SwapButtonRotation360();
        SetTransactionType(LocalTransactionType == TransactionType.ToCryptoWallet
            ? TransactionType.ToIngameWallet
            : TransactionType.ToCryptoWallet);
    }

    protected override void OnEnable() => SetTransactionType(LocalTransactionType);

    private void SwapButtonRotation360()
    {
        _swapButton.Interactable = false;
        _swapButton.Tween(0, 360, SpinSeconds, angle => _swapButton.Rotation = angle)
            .Then(() => (_swapButton.Interactable, _swapButton.Rotation) = (true, 0));
    }
}
