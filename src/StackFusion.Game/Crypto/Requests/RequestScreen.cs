/*
 * Lays out the withdrawal request dialog and leaves its behaviour to WithdrawalOrb, which receives
 * the same fields, button and status label that are shown. The balances come from the scene's hub,
 * which WithdrawalOrb also checks against.
 */
using StackFusion.Game.Backend.Balances;
using StackFusion.Game.Scenes;
using StackFusion.Protocol.Economy;

namespace StackFusion.Game.Crypto.Requests;

/// <summary>The form of a withdrawal request, under a plain warning of what sending it costs.</summary>
public static class RequestScreen
{
    public static Window Build(MainScene scene, Widget keyOffer)
    {
        var address = Ui.Field("Request_Address");
        var email = Ui.Field("Request_Email");
        var amount = Ui.Field("Request_Amount");
        // WithdrawalOrb sets its text, and shows it only while the ORB balance is below the
        // minimum.
        var status = Ui.Hint().Colored(Palette.Danger);
        var send = Ui.DangerButton("Request_Send");
        var warning = Ui.Row(12, Ui.Glyph("Warning", 36, Palette.Danger), Ui.Paragraph("Request_Warning").Left())
            .On(Surfaces.Outlined(Palette.Well, Palette.Danger)).Pad(Space.Medium, 12);

        // The key offer is not part of this dialog; it is passed on to be shown to a VIP who has
        // no withdrawal key.
        return Ui.Dialog("Request_Title",
                Ui.Row(
                    BalanceBar.Pill(scene.Hub, Currency.Orb, "ORB"),
                    BalanceBar.Pill(scene.Hub, Currency.WithdrawalKeys, "WithdrawalKey")),
                Ui.Column(address, email, amount),
                warning,
                Ui.Hint("Request_Text"),
                status,
                send,
                WalletParts.NoValueNotice())
            .With(new WithdrawalOrb(scene.Backend, scene.Hub, send, address, email, amount, status, keyOffer));
    }
}
