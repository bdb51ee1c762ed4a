using StackFusion.Game.Crypto.Containers;

namespace StackFusion.Game.Crypto.Legacy;

/// <summary>The older row of a hash, without a status.</summary>
public sealed class HashContainer(Label headerText, Label _hashDescText) : Container<HashContent>(headerText)
{
    public const string HashDescription = "Tap to open in BSCScan";

    public override void Set(HashContent item)
    {
        base.Set(item);
        _hashDescText.Text = HashDescription;
    }
}
