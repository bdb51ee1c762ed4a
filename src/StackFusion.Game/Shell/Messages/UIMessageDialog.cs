/*
 * Shows one text at a time in a dialog that the confirm button, Enter or the dialog's own closing
 * hides through UIBase.
 */
using StackFusion.Engine.Platform;
using StackFusion.Game.Shell.Elements;

namespace StackFusion.Game.Shell.Messages;

/// <summary>The dialog that carries a message.</summary>
public sealed class UIMessageDialog(Label textMessage) : UIBase(hideOnAwake: true, moveToLastSiblingOnShow: true)
{
    public string Text => textMessage.Text;

    public static UIMessageDialog Build()
    {
        var text = Ui.Paragraph().Pad(0, Space.Small);
        var dialog = new UIMessageDialog(text);
        var confirm = Ui.PrimaryButton("Common_Ok").OnKey(Key.Enter).Does(dialog.Hide);

        Ui.Dialog("Message_Title", text, confirm).ClosedBy(dialog.Hide).With(dialog);
        return dialog;
    }

    public void Show(string text)
    {
        // Replaces any earlier text, and does so before showing, so that onShow listeners already
        // read the new one.
        textMessage.Text = text;
        Show();
    }
}
