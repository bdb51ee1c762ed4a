using StackFusion.Game.Scenes;
using StackFusion.Game.Shell.Elements;
using StackFusion.Game.Shell.Messages;

namespace StackFusion.Game.Backend.Account;

/// <summary>Tells the player that the backend has ended their session, and takes them to sign in again.</summary>
public sealed class SessionEndedPopUp : Component
{
    public static SessionEndedPopUp Build()
    {
        var popUp = new SessionEndedPopUp();

        Ui.Dialog("Session_EndedTitle",
                Ui.Glyph("Exit", 72, Palette.Danger),
                Ui.Paragraph("Session_EndedText"),
                Ui.PrimaryButton("Session_SignInAgain").Does(() => LoadScene.LoadSceneName(SceneNames.Login)))
            .WithoutClose()
            .With(popUp);
        return popUp;
    }

    public void Show()
    {
        LoadingPanel.Instance?.TurnOff();
        Node.Show();
    }
}
