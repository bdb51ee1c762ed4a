/*
 * Wires the wallet, the bank and the screens to the main scene. The bank is built on the wallet
 * and the panels, the recovery watcher on the bank, and the wallet screen on the watcher, so the
 * order of construction matters. A change reported by the bank refreshes the balances, and so does
 * a completed login.
 */
using StackFusion.Game.Crypto.Banking;
using StackFusion.Game.Crypto.Link;
using StackFusion.Game.Crypto.Pages;
using StackFusion.Game.Crypto.Recovery;
using StackFusion.Game.Gameplay.Session;
using StackFusion.Game.Scenes;

namespace StackFusion.Game.Crypto;

/// <summary>The practice wallet, and the bank that moves tokens between it and the game.</summary>
public static class CryptoFeature
{
    public static void AddTo(MainScene scene)
    {
        var wallet = new WalletServices(scene);
        var panels = new BankPanels(scene);
        var bank = scene.AddService(new Bank(scene.Backend, scene.Hub, wallet, panels));

        bank.WalletChanged.Add(wallet.Currency.UpdateCurrency);
        wallet.Login.StateChanged.Add(state =>
        {
            if (state == WalletAuthState.MoralisLoggedIn)
            {
                wallet.Currency.UpdateCurrency();
            }
        });

        var entry = scene.Hud.MenuEntries.Add(Ui.MenuEntry("Wallet_Title", Ui.Icon("Wallet", 36)));
        var watcher = RecoveryScreens.AddWatcher(scene, wallet, bank, entry);
        var screen = WalletScreen.AddTo(scene, wallet, bank, watcher);
        entry.Does(screen.Show);
        // Attached last because it needs the finished screen.
        panels.Success.Attach(new SuccesPanel(screen));
    }
}
