/*
 * Builds the dialogs for unfinished deposits and wires them to the code that drives them.
 * AddWatcher makes the recovery prompt and the connect dialog, and joins both to one
 * TransactionWatcher, which it returns. AddAccrueForm makes the form for crediting a deposit by
 * hash, together with the popup for a missed one. Neither decides anything about a deposit: that
 * is left to the watcher, the panels and the bank.
 */
using StackFusion.Game.Crypto.Banking;
using StackFusion.Game.Crypto.Connection;
using StackFusion.Game.Scenes;

namespace StackFusion.Game.Crypto.Recovery;

/// <summary>The dialogs that finish an interrupted deposit.</summary>
public static class RecoveryScreens
{
    public static TransactionWatcher AddWatcher(MainScene scene, WalletServices wallet, Bank bank, Button walletButton)
    {
        var resume = Ui.PrimaryButton("Common_Continue");
        var clear = Ui.QuietButton("Recovery_Clear");
        var failed = scene.AddWindow(Ui.Dialog("Recovery_Title",
            Ui.Icon("Pending", 96),
            Ui.Paragraph("Recovery_Text"),
            resume,
            clear,
            Ui.Hint("Recovery_ClearHint")));

        var reconnect = Ui.SecondaryButton("Connect_Reconnect");
        var next = Ui.PrimaryButton("Recovery_Next");
        var needConnect = scene.AddWindow(Ui.Dialog("Recovery_ConnectTitle",
            Ui.Icon("Wallet", 96),
            Ui.Paragraph("Recovery_ConnectText"),
            WalletStatus.Build(wallet.Login).Node,
            Ui.Row(reconnect, next)));

        var watcher = scene.AddService(
            new TransactionWatcher(scene.Hub, wallet, bank, failed, needConnect, walletButton));
        // The watcher needs this window and the panel needs the watcher, so the window is built
        // first and gets its panel last.
        needConnect.Attach(new ReconnectPanel(wallet, reconnect, next, watcher));
        resume.Does(watcher.OpenContinuePanel);
        // Clearing goes through the HashCleaner of the wallet, while the watcher is not told; the
        // prompt is therefore hidden here.
        clear.Does(wallet.HashCleaner.Clear).Does(failed.Hide);
        return watcher;
    }

    public static Window AddAccrueForm(MainScene scene, Bank bank)
    {
        var resultText = Ui.Paragraph();
        var result = scene.AddWindow(WalletParts.Notice("Accrue_MissedTitle", Ui.Icon("Failure", 96), resultText))
            .Attach(new AccrueResultPanel(resultText));

        var hash = Ui.Field("Accrue_Hash");
        var peb = Ui.Tab("Item_Coins", Ui.Icon("GoldCoin", 28));
        var orb = Ui.Tab("Item_Orbs", Ui.Icon("ORB", 28));
        var accrue = Ui.PrimaryButton("Accrue_Credit");
        // Created before the dialog, because the paste button calls its PastLastHash.
        var panel = new AccruePanel(hash, peb, orb, accrue, bank, result);

        return scene.AddWindow(Ui.Dialog("Accrue_Title",
                Ui.Paragraph("Accrue_Text"),
                Ui.Row(hash, Ui.GlyphButton("Paste").Does(panel.PastLastHash)),
                Ui.Hint("Accrue_PasteHint"),
                Ui.Tabs(peb, orb),
                accrue)
            .With(panel));
    }
}
