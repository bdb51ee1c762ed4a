using StackFusion.Game.Shell.Messages;

namespace StackFusion.Game.Crypto;

/// <summary>The pieces that the wallet's screens share.</summary>
internal static class WalletParts
{
    public static Sprite? IconSprite(string name) => Sprites.Get($"Sprites/Icons/{name}");

    public static void Tell(string key, params object?[] values) =>
        MessageManager.Instance?.ShowMessage(Loc.Format(key, values));

    /// <summary>Takes back what <see cref="Tell"/> showed, unless another message has replaced it.</summary>
    public static void TakeBack(string key, params object?[] values) =>
        MessageManager.Instance?.HideMessage(Loc.Format(key, values));

    /// <summary>Goes wherever the player could take the tokens for money.</summary>
    public static Label NoValueNotice() => Ui.Hint("Wallet_NoValue");

    /// <summary>A label for an address or a hash.</summary>
    public static Label Code() => Ui.Hint().Colored(Palette.Ink).Left();

    public static Column Detail(string captionKey, Label value) => Ui.Column(0, Ui.Small(captionKey).Left(), value);

    /// <summary>A dialog that only informs.</summary>
    public static Window Notice(string titleKey, params IEnumerable<Node> content)
    {
        var confirm = Ui.PrimaryButton("Common_Ok");
        var window = Ui.Dialog(titleKey, [.. content, confirm]);
        confirm.Does(window.Hide);
        return window;
    }
}
