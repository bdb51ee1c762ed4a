/*
 * Builds the three dialogs of the bank once and registers them as windows of the scene, so that
 * Bank only shows or hides them. The payout dialog and the progress dialog each contain a hash
 * panel of their own, one per direction of transfer.
 */
using StackFusion.Game.Crypto.Hashes;
using StackFusion.Game.Crypto.Transfers;
using StackFusion.Game.Scenes;

namespace StackFusion.Game.Crypto.Banking;

/// <summary>The dialogs in which the bank reports on a transfer. The player may close each at any time.</summary>
public sealed class BankPanels
{
    public BankPanels(MainScene scene)
    {
        // Built first because HashInfo takes its node. It is also kept as a property, since Bank
        // updates its hash after a payout.
        PayoutHash = HashPanel.Build(TransactionType.ToCryptoWallet, scene.Settings);
        HashInfo = scene.AddWindow(WalletParts.Notice("Bank_SentTitle",
            Ui.Spotlight(Ui.Icon("Wallet", 112), 220),
            Ui.Paragraph("Bank_SentText"),
            PayoutHash.Node));
        InProgress = scene.AddWindow(WalletParts.Notice("Bank_ProgressTitle",
            Ui.Spinner(80),
            Ui.Paragraph("Bank_ProgressText"),
            HashPanel.Build(TransactionType.ToIngameWallet, scene.Settings).Node));
        Success = scene.AddWindow(WalletParts.Notice("Bank_SuccessTitle",
            Ui.Spotlight(Ui.Icon("Success", 112), 220),
            Ui.Paragraph("Bank_SuccessText")));
    }

    public HashPanel PayoutHash { get; }

    public Window HashInfo { get; }

    public Window InProgress { get; }

    public Window Success { get; }
}
