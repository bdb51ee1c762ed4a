namespace StackFusion.Game.Shell.Messages;

/// <summary>Tells the player that the backend did not answer, and offers to try again.</summary>
public sealed class ReconnectPopUp : Component
{
    private Action? _retry;

    public static ReconnectPopUp Build()
    {
        var popUp = new ReconnectPopUp();

        Ui.Dialog("Reconnect_Title",
                Ui.Glyph("Offline", 72, Palette.Danger),
                Ui.Paragraph("Reconnect_Text"),
                Ui.PrimaryButton("Reconnect_Retry").Does(popUp.Retry))
            .WithoutClose()
            .With(popUp);
        return popUp;
    }

    /// <summary>Opens the popup. When several things failed, its button retries the first of them.</summary>
    public void Show(Action retry)
    {
        _retry ??= retry;
        Node.Show();
    }

    private void Retry()
    {
        var retry = _retry;
        _retry = null;
        Node.Hide();
        retry?.Invoke();
    }
}
