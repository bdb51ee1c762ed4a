/*
 * Builds the redeem dialog and wires its two ways to send a code. The redeem button calls the form
 * directly, while the watch button goes through AdsHomeScene, which calls the same form after a
 * clip. Which button shows depends on hub.VIP and is set again whenever the currency changes. The
 * form switches between the entry group, the referred group and the spinner.
 */
using StackFusion.Game.Scenes;

namespace StackFusion.Game.Events.Referrals.Redeem;

/// <summary>Lays out the dialog in which a code is redeemed for the referral badge.</summary>
public static class RedeemScreen
{
    public static Window Build(MainScene scene)
    {
        var hub = scene.Hub;
        var input = Ui.Field("Referral_CodeField");
        var (ownCode, referredBy) = (Ui.Small().Right(), Ui.Title().Colored(Palette.Accent));
        var error = Ui.Paragraph().Colored(Palette.Danger).Hidden();
        var success = Ui.Paragraph("Redeem_Success").Colored(Palette.Success).Hidden();
        var (redeem, watch) = (Ui.PrimaryButton("Redeem_Now"), Ui.PrimaryButton("Redeem_Watch"));
        var redeemGroup = Ui.Column(Space.Medium, Ui.Paragraph("Redeem_Hint"), input, error, redeem, watch);
        // The success line sits inside this group but starts hidden, so a badge found at loading
        // shows the referrer without the congratulation.
        var referredGroup = Ui.Column(success, Ui.Well(Ui.Small("Redeem_ReferredBy"), referredBy));
        var spinner = Ui.Spinner();

        var form = new ReferralCodeDemo(
            scene.Backend, hub, input, ownCode, referredBy, redeemGroup, referredGroup, error, success, spinner);
        var advert = new AdsHomeScene(form);
        redeem.Does(form.OnRedeemClicked);
        watch.Does(() =>
        {
            // Nobody should sit through a clip only to learn that the field was empty.
            if (string.IsNullOrWhiteSpace(input.Text))
            {
                error.Localize("NRS_FieldEmpty").Show();
            }
            else
            {
                advert.ReferralRewardedVideo();
            }
        });
        // Submitting the field acts as a press on whichever button the player is offered, so the
        // check for an empty field also holds for the watch path.
        input.Submitted.Add(() => (hub.VIP ? redeem : watch).Clicked.Raise());

        return Ui.Dialog("Redeem_Title",
                Ui.Spotlight(Ui.Icon("Gift", 112), 180),
                redeemGroup,
                referredGroup,
                spinner,
                Ui.Row(Ui.Small("Referral_YourCode").Left(), ownCode))
            .With(form, advert, new Follower(hub.OnCurrencyChanged, () =>
            {
                // A VIP is spared the advert.
                redeem.SetActive(hub.VIP);
                watch.SetActive(!hub.VIP);
            }));
    }
}
