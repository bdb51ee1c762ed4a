using StackFusion.Game.Backend.Items;

namespace StackFusion.Game.Shop.Cells;

/// <summary>A piece of a key, and how many of it there are.</summary>
public sealed class KeyFragmentCell(Image icon, Label amount) : ItemCell<KeyFragment>(icon)
{
    public KeyFragment? KeyFragment => Drawn;

    public Label Amount { get; } = amount;

    protected override void Draw(KeyFragment item) => AddText(Amount, $"{item.Amount}");
}

/// <summary>An amount of a currency.</summary>
public sealed class CurrencyBundleCell(Image icon, Label _amount) : ItemCell<CurrencyBundle>(icon)
{
    public CurrencyBundle? CurrencyBundle => Drawn;

    protected override void Draw(CurrencyBundle item) => AddText(_amount, $"{item.Amount}");
}
