/*
 * Builds the form and its confirmation window and joins them to the bank. TransferPanel passes a
 * verified transfer to the bank; the send button blocks the form and has WarningWindow read the
 * bank's current transfer and open. Confirming hides the form, while closing the confirmation
 * reopens it for new input. The caller gets the form and its AddressPanel, so it can open the one
 * and set the direction of the other.
 */
using StackFusion.Game.Crypto.Banking;
using StackFusion.Game.Crypto.Pages;
using StackFusion.Game.Crypto.Transfers;
using StackFusion.Game.Scenes;

namespace StackFusion.Game.Crypto.Form;

/// <summary>The transfer form and its confirmation.</summary>
public static class TransferScreen
{
    public static (Window Form, AddressPanel Direction) AddTo(
        MainScene scene, WalletServices wallet, Bank bank, Widget keyOffer)
    {
        var (from, to, swap) = (Ui.Strong().Left(), Ui.Strong().Left(), Ui.GlyphButton("Swap"));
        var direction = new AddressPanel(wallet.Web3, from, to, swap);
        var showAddress = Ui.GlyphButton("Eye");
        // Puts the user's address in place of the generic caption, then hides the button, as
        // nothing is left to reveal.
        showAddress.Does(() => direction.PastLinkedUserWallet().Forget()).Does(showAddress.Hide);
        // A change of direction writes the generic caption again, so the button returns, but only
        // for a withdrawal, where the destination is the player's wallet.
        direction.OnTransactionTypeChanged.Add(type => showAddress.SetActive(type == TransactionType.ToCryptoWallet));

        var account = new AccountManager(scene.Hub);
        var amount = Ui.Field("Transfer_Amount");
        // The positions become TokenName values in AssetPanel and TransferPanel, so the order of
        // the options matters.
        var token = Ui.Dropdown("Transfer_Token", "Item_Coins", "Item_Orbs").Wide(120);
        var available = Ui.Body().Left().Colored(Palette.SoftInk).Apart(left: Space.Tight);
        var asset = new AssetPanel(amount, token, available, direction, account, wallet.Currency);

        var transfer = Ui.PrimaryButton("Transfer_Send");
        var blocked = Ui.Hint("Transfer_Blocked").Colored(Palette.Accent);
        var builder = new TransactionBuilder(scene.Settings.Chain);
        var panel = new TransferPanel(wallet, asset, direction, account, builder, transfer, blocked);

        // The form comes before its two panels, so that it hears what they announce on opening.
        var form = scene.AddWindow(Ui.Dialog("Transfer_Title",
                Ui.Well(
                    Ui.Row(WalletParts.Detail("Transfer_From", from), swap.Does(direction.ReverseTransferType)),
                    Ui.Row(WalletParts.Detail("Transfer_To", to), showAddress).Tall(48)),
                Ui.Row(amount, token),
                Ui.Row(
                    available,
                    Ui.SecondaryButton("Transfer_All").Sized(120, 40).Does(asset.AllCurrencyToTransfer)),
                Ui.Hint("Transfer_Hint"),
                blocked,
                transfer)
            .With(panel, direction, asset));

        // Comes after the form, which the confirmation hides and shows.
        var confirmation = AddConfirmation(scene, account, bank, keyOffer, form);
        panel.OnTransactionDataVerified.Add(bank.GetTransactionManager);
        // Blocking comes first, so the button is already off when the confirmation opens.
        transfer.Does(panel.BlockTransaction).Does(confirmation.InitializeWindow);
        return (form, direction);
    }

    private static WarningWindow AddConfirmation(
        MainScene scene, AccountManager account, Bank bank, Widget keyOffer, Window form)
    {
        var (from, to, amount) = (WalletParts.Code(), WalletParts.Code(), Ui.Figure().Colored(Palette.Accent));
        var keys = Ui.Title();
        // WarningWindow hides this row for a deposit, which needs no key.
        var keyCost = Ui.Row(12, Ui.Icon("WithdrawalKey", 48), Ui.Hint("Transfer_KeyCost").Left(), keys)
            .On(Surfaces.Well).Pad(Space.Medium, Space.Small)
            .With(new WKPanel(scene.Hub, keys));
        var warning = new WarningWindow(account, bank, from, to, amount, keyCost, keyOffer);

        var window = scene.AddWindow(Ui.Dialog("Transfer_ConfirmTitle",
                amount,
                Ui.Well(WalletParts.Detail("Transfer_From", from), WalletParts.Detail("Transfer_To", to)),
                keyCost,
                WalletParts.NoValueNotice(),
                Ui.PrimaryButton("Transfer_Confirm").Does(warning.TryTransaction))
            .With(warning));

        // The form blocked itself at the click, and only opening it anew lifts that.
        warning.Confirmed.Add(form.Hide);
        // Opening the form anew also empties its amount, so the player enters it again after
        // turning back.
        window.ClosedBy(() =>
        {
            window.Hide();
            form.Hide();
            form.Show();
        });
        return warning;
    }
}
