namespace StackFusion.Game.Shell.Messages;

/// <summary>Shows finished texts to the player, one at a time, over everything else.</summary>
public sealed class MessageManager(UIMessageDialog messageDialog) : Service<MessageManager>
{
    public void ShowMessage(string text) => messageDialog.Show(text);

    protected override void Start() => RegisterIfFirst();
}
