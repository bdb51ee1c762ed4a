namespace StackFusion.Game.Gameplay.Screens;

/// <summary>The button that gives a running game up, and the question that keeps a slip from doing so.</summary>
public sealed class RestartPrompt
{
    public RestartPrompt()
    {
        var confirm = Ui.PrimaryButton("Restart_Confirm");
        Dialog = Ui.Dialog("Restart_Title", Ui.Paragraph("Restart_Hint"), confirm);
        Button = Ui.GlyphButton("Restart", 52).Does(Dialog.Show);
        confirm.Does(Dialog.Hide).Does(Confirmed.Raise);
    }

    public Button Button { get; }

    public Window Dialog { get; }

    public Signal Confirmed { get; } = new();
}
