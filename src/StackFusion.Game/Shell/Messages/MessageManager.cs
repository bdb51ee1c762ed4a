namespace StackFusion.Game.Shell.Messages;

/// <summary>Shows finished texts to the player, one at a time, over everything else.</summary>
public sealed class MessageManager(UIMessageDialog messageDialog) : Service<MessageManager>
{
    public void ShowMessage(string text) => messageDialog.Show(text);

    /// <summary>Closes the message if it still says this, so that what it announced comes to the top.</summary>
    public void HideMessage(string text)
    {
        if (messageDialog.IsVisible() && messageDialog.Text == text)
        {
            messageDialog.Hide();
        }
    }

    protected override void Start() => RegisterIfFirst();
}
