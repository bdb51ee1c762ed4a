/*
 * Lays out the coins, orbs and withdrawal keys that the hub reports, with the last payout and the
 * way to a request. Build makes the three amount labels first and shares them between the layout
 * and two components: IngameWalletPanel writes the coins and orbs, and WKPanel writes the keys.
 * Both redraw on OnCurrencyChanged.
 */
using StackFusion.Game.Backend.Hub;
using StackFusion.Game.Crypto.Hashes;

namespace StackFusion.Game.Crypto.Pages;

/// <summary>The page of the balances that the player holds in the game.</summary>
public sealed class IngameWalletPanel(PlayfabData _hub, Label _orbAmount, Label _pebAmount) : Component
{
    public static Widget Build(PlayfabData hub, HashPanel lastPayout, Action getKeys, Action openRequest)
    {
        var (orb, peb, keys) = (Ui.Title(), Ui.Title(), Ui.Title());
        return Ui.Scroll(
                Ui.Row(Hoard("CoinsLarge", "Item_Coins", peb), Hoard("OrbsLarge", "Item_Orbs", orb)),
                Ui.Card(
                        Ui.Row(12,
                            Ui.Icon("WithdrawalKey", 64),
                            Ui.Column(0, keys.Left(), Ui.Small("Wallet_Keys").Left()),
                            Ui.SecondaryButton("Wallet_GetKeys").Sized(168, 48).Does(getKeys)),
                        Ui.Hint("Wallet_KeysHint").Left())
                    .With(new WKPanel(hub, keys)),
                Ui.Card(Ui.Heading("Wallet_LastWithdrawal"), lastPayout.Node),
                Ui.MenuEntry("Request_Title", Ui.Icon("ORB", 36)).Does(openRequest))
            .With(new IngameWalletPanel(hub, orb, peb));
    }

    protected override void OnEnable()
    {
        Listen(_hub.OnCurrencyChanged, UpdateCurrency);
        // The signal reports later changes only, so the present amounts are drawn here.
        UpdateCurrency();
    }

    private static Column Hoard(string icon, string nameKey, Label amount) =>
        Ui.Card(Ui.Icon(icon, 112), Ui.Column(0, amount, Ui.Small(nameKey)));

    /// <summary>
    /// The label called peb takes the hub's Coin, and stands under the Item_Coins caption.
    /// </summary>
    private void UpdateCurrency() => (_orbAmount.Text, _pebAmount.Text) = ($"{_hub.ORB}", $"{_hub.Coin}");
}
