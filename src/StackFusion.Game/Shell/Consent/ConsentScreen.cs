using StackFusion.Game.Scenes;
using StackFusion.Game.Shell.Adverts;

namespace StackFusion.Game.Shell.Consent;

/// <summary>Lays out the consent popup. Both of its answers agree, so neither is worded as a refusal.</summary>
public static class ConsentScreen
{
    public static GDPR Build(MainScene scene, Advertising advertising)
    {
        var (personalize, random) = (Ui.PrimaryButton("Consent_Personalize"), Ui.SecondaryButton("Consent_Random"));
        var popup = scene.AddWindow(Ui.Dialog("Consent_Title",
                Ui.Icon("Shield", 112),
                Ui.Paragraph("Consent_Text"),
                Ui.Well(Ui.Hint("Consent_Privacy")),
                personalize,
                random)
            .WithoutClose());

        var consent = new GDPR(scene.Backend, scene.Hub, advertising, popup);
        personalize.Does(consent.Personalize);
        random.Does(consent.Random);
        return consent;
    }
}
