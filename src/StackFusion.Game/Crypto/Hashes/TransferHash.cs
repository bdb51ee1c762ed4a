/*
 * Builds a row with a number and a fixed caption that opens a link when clicked. The link itself
 * is not written on the row; RowInitialize stores it, and can be called again to point the row
 * elsewhere.
 */
namespace StackFusion.Game.Crypto.Hashes;

/// <summary>A row that opens a transfer's page in the browser.</summary>
public sealed class TransferHash(Label _numberText, Label _hashText) : Component
{
    private string? _hashURL;

    public static TransferHash Build()
    {
        var (number, text) = (Ui.Small(), Ui.Body().Left().Colored(Palette.Orb));
        var row = new TransferHash(number, text);
        var face = Ui.Row(12, Ui.Stack(number).On(Surfaces.Pill).Sized(28), text, Ui.Glyph("Link", 20, Palette.Orb));
        return Ui.Button("Hash_Open", Surfaces.Flat(Surfaces.Well), face.Pad(12, 0))
            .Sized(Length.Fill, 48).Does(row.Open).Attach(row);
    }

    public void RowInitialize(string number, string hashURL)
    {
        _numberText.Text = number;
        _hashText.Localize("Hash_Open");
        _hashURL = hashURL;
    }

    private void Open()
    {
        // Null until RowInitialize has run, and a click then does nothing.
        if (_hashURL is not null)
        {
            Platform.Device.OpenUrl(_hashURL);
        }
    }
}
