/*
 * Keeps the player informed while the wallet app is expected to answer, and offers a way out.
 * Build makes the dialog and ties cancelling to a disconnection. When enabled, the panel starts
 * the timed release of its buttons and listens for reconnect clicks.
 */
namespace StackFusion.Game.Crypto.Connection;

/// <summary>Shown while the game waits for the wallet. Its buttons come to life when that takes long.</summary>
public sealed class WaitingPanel(WalletServices wallet, Button _cancelButton, Button reconnectButton)
    : ReconnectingPanel(wallet, reconnectButton)
{
    private const double OpeningHold = 8;
    private const double ReconnectHold = 10;

    public static Window Build(WalletServices wallet)
    {
        var cancel = Ui.SecondaryButton("Common_Cancel");
        var reconnect = Ui.PrimaryButton("Connect_Reconnect");
        var window = Ui.Dialog("Connect_WaitingTitle",
                Ui.Icon("Wallet", 96),
                WalletStatus.Build(wallet.Login).Node,
                Ui.Paragraph("Connect_WaitingText"),
                Ui.Row(cancel, reconnect))
            .With(new WaitingPanel(wallet, cancel, reconnect));

        void Cancel()
        {
            wallet.Login.Disconnect();
            window.Hide();
        }

        cancel.Does(Cancel);
        // The same handler serves the window's own closing, so dismissing the dialog also ends the
        // sign-in.
        return window.ClosedBy(Cancel);
    }

    protected override void OnEnable()
    {
        ButtonsAwait().Forget();
        Listen(ReconnectButton.Clicked, Reconnect);
    }

    private async Task ButtonsAwait()
    {
        await ButtonInteractable(_cancelButton);
        await ButtonInteractable(ReconnectButton);
    }

    private async Task ButtonInteractable(Button button)
    {
        button.Interactable = false;
        await Delay(OpeningHold);
        // The button comes to life only if no user is signed in after the 8 seconds; |= never
        // turns an enabled button off.
        button.Interactable |= await Wallet.Web3.CurrentUser() is null;
    }

    private void Reconnect()
    {
        Wallet.Login.Connect();
        // Rests the button for 10 seconds, giving the new attempt time before another click.
        OffReconnect(ReconnectHold);
    }
}
