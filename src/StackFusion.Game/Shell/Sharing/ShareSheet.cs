/*
 * Offers a text for copying in a single window that is reused for each share. Open fills the
 * labels, remembers the callback and forgets earlier copying; Copy puts the labels' text on the
 * clipboard; Close hides the window and reports the outcome to the callback.
 */
using StackFusion.Game.Scenes;

namespace StackFusion.Game.Shell.Sharing;

/// <summary>How a share sheet was left.</summary>
public enum ShareResult
{
    /// <summary>
    /// Means that the text was copied while the sheet was open; whether it was pasted anywhere is
    /// not known.
    /// </summary>
    Shared,
    NotShared,
}

/// <summary>Shows a text for the player to copy and paste wherever it is to be shared.</summary>
public sealed class ShareSheet
{
    private const string ClipboardApp = "Clipboard";

    private readonly Label _subject = Ui.Strong().Wrapping().Left();
    private readonly Label _text = Ui.Paragraph().Left();
    private readonly Label _link = Ui.Hint().Left().Colored(Palette.Orb);
    private readonly Label _status = Ui.Hint();
    private readonly Window _window;
    private Action<ShareResult, string>? _closed;
    private bool _copied;

    public ShareSheet(MainScene scene) => _window = scene.Sheets.Add(Ui.Dialog("Share_Title",
        Ui.Well(_subject, _text, _link),
        Ui.Row(Ui.Icon("Shield", 40), Ui.Hint("Share_Notice").Left()),
        Ui.Column(Ui.PrimaryButton("Common_Copy").Does(Copy), _status)).ClosedBy(Close));

    /// <param name="closed">Told the result, and the app that took the text.</param>
    public void Open(string subject, string text, string link, Action<ShareResult, string> closed)
    {
        (_subject.Text, _text.Text, _link.Text) = (subject, text, link);
        _closed = closed;
        // Without this, a copy made during an earlier opening would count as sharing the new text.
        SetCopied(false);
        _window.Show();
    }

    private void Copy()
    {
        // Subject, text and link each begin a new line.
        Stage.Current.Platform.Device.Clipboard = $"{_subject.Text}\n{_text.Text}\n{_link.Text}";
        SetCopied(true);
    }

    private void SetCopied(bool copied)
    {
        _copied = copied;
        _status.Localize(copied ? "Common_Copied" : "Share_Hint").Colored(copied ? Palette.Success : Palette.SoftInk);
    }

    private void Close()
    {
        // Hidden before the callback runs, so that a callback may open the sheet again and have it
        // stay open.
        _window.Hide();
        _closed?.Invoke(_copied ? ShareResult.Shared : ShareResult.NotShared, _copied ? ClipboardApp : "");
    }
}
