namespace StackFusion.Game.Crypto;

/// <summary>The pieces that the wallet's screens share.</summary>
internal static class WalletParts
{
    public static Sprite? IconSprite(string name) => Sprites.Get($"Sprites/Icons/{name}");

    /// <summary>Goes wherever the player could take the tokens for money.</summary>
    public static Label NoValueNotice() => Ui.Hint("Wallet_NoValue");

    /// <summary>A label for an address or a hash.</summary>
    public static Label Code() => Ui.Hint().Colored(Palette.Ink).Left();

    public static Column Detail(string captionKey, Label value) => Ui.Column(0, Ui.Small(captionKey).Left(), value);

    public static Column BalanceTile(Image icon, Label name, Label amount) =>
        Ui.Card(Ui.Row(12, icon, Ui.Column(0, amount.Left(), name.Left()))).Pad(12);

    /// <summary>A dialog that only informs.</summary>
    public static Window Notice(string titleKey, params IEnumerable<Node> content)
    {
        var confirm = Ui.PrimaryButton("Common_Ok");
        var window = Ui.Dialog(titleKey, [.. content, confirm]);
        confirm.Does(window.Hide);
        return window;
    }
}
