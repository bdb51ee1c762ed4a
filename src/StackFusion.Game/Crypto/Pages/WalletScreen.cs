/*
 * Puts the wallet screen together and adds it to the main scene with the dialogs it opens. AddTo
 * works from the inside out: the key offer, the forms and the dialogs, then the two pages that
 * call them, then WalletUI, which switches between the pages, and last the window around them.
 * Nothing is kept here; the parts reach each other through the methods and signals that they are
 * handed.
 */
using StackFusion.Game.Crypto.Banking;
using StackFusion.Game.Crypto.Connection;
using StackFusion.Game.Crypto.Form;
using StackFusion.Game.Crypto.Hashes;
using StackFusion.Game.Crypto.Recovery;
using StackFusion.Game.Crypto.Requests;
using StackFusion.Game.Crypto.Transfers;
using StackFusion.Game.Scenes;

namespace StackFusion.Game.Crypto.Pages;

/// <summary>The wallet screen with its two pages, and the dialogs that open from it.</summary>
public static class WalletScreen
{
    public static Window AddTo(MainScene scene, WalletServices wallet, Bank bank, TransactionWatcher watcher)
    {
        // Comes first, since both the transfer form and the request screen are given it.
        var keyOffer = scene.AddWindow(KeyOffer(scene.KeysWanted.Raise));
        var (form, direction) = TransferScreen.AddTo(scene, wallet, bank, keyOffer);
        var accrue = RecoveryScreens.AddAccrueForm(scene, bank);
        var request = scene.AddWindow(RequestScreen.Build(scene, keyOffer));
        var info = InfoCryptoWallet.Build(scene.Settings);
        // Build returns the component and not a window, so its node is added here for WalletUI to
        // show.
        scene.Windows.Add(info.Node);

        var connection = ConnectSystem.AddTo(scene, wallet.Login);
        var status = WalletStatus.Build(wallet.Login, scene.AddWindow(WaitingPanel.Build(wallet)));
        var lastPayout =
            HashPanel.Build(TransactionType.ToCryptoWallet, scene.Settings, Ui.Hint("Wallet_NoWithdrawal"));
        bank.WalletChanged.Add(lastPayout.UpdateLastHash);

        // The tabs are made without an action: WalletUI needs the finished pages, and the actions
        // need WalletUI, so they are set in the layout below.
        var ingame = new WalletPage(
            Ui.Tab("Wallet_IngameTab"),
            IngameWalletPanel.Build(scene.Hub, lastPayout, scene.KeysWanted.Raise, request.Show));
        // Starts hidden, as WalletUI opens the in-game page when it is enabled, and this one only
        // for a signed-in user.
        var connected = new WalletPage(
            Ui.Tab("Wallet_CryptoTab"),
            CryptoWalletPanel.Build(wallet, scene.Settings, watcher.OpenContinuePanel, accrue.Show, status.Reconnect)
                .Hidden());
        var ui = new WalletUI(wallet, ingame, connected, form, direction, info);

        return scene.AddWindow(Ui.Screen("Wallet_Title",
                Badge(status, connection),
                Ui.Tabs(ingame.Tab.Does(ui.OpenIngameWallet), connected.Tab.Does(ui.OpenCryptoWallet)),
                ingame.Content,
                connected.Content,
                Ui.Row(
                    Ui.SecondaryButton("Wallet_Deposit", Ui.Glyph("ArrowDown")).Does(ui.OpenTransferPanel_ToIngame),
                    Ui.PrimaryButton("Wallet_Withdraw", Ui.Glyph("ArrowUp", 24, Palette.InkOnAccent))
                        .Does(ui.OpenTransferPanel_ToConnected)),
                WalletParts.NoValueNotice())
            .ClosedBy(ui.CloseWalletPanel)
            .With(ui));
    }

    private static Button Badge(WalletStatus status, ConnectSystem connection) =>
        Ui.Tile("Wallet_Status",
                Ui.Row(Ui.Icon("Wallet", 36), Ui.Body("Practice_Title").Left(), status.Node).Pad(12, 0))
            .Tall(Ui.ButtonHeight)
            .Does(() =>
            {
                // Asked at each tap, so that the choice follows the connection's present state.
                if (connection.ConnectingIsAvaliable())
                {
                    connection.OpenConnectPanel();
                }
                else
                {
                    connection.OpenReconnectPanel();
                }
            });

    private static Window KeyOffer(Action openKeyShop)
    {
        var buy = Ui.PrimaryButton("Wallet_GetKeys");
        var window = Ui.Dialog("Wallet_NoKeyTitle",
            Ui.Spotlight(Ui.Icon("WithdrawalKey", 112), 220), Ui.Paragraph("Wallet_NoKeyText"), buy);
        // Set only after the dialog exists, because the button is part of it and also has to hide
        // it.
        buy.Does(window.Hide).Does(openKeyShop);
        return window;
    }
}
