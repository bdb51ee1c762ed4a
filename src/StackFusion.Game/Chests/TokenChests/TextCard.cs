namespace StackFusion.Game.Chests.TokenChests;

/// <summary>Writes the coins of the last token chest on their card.</summary>
public sealed class TextCard(ChestOpener _opener, Label _text, string prefix, string sufix) : Component
{
    protected override void OnEnable() => _text.Text = $"{prefix}{_opener.Prize?.DeltaCoins}{sufix}";
}
