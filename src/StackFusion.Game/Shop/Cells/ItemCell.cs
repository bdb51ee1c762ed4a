using StackFusion.Game.Backend.Items;
using StackFusion.Game.Shell.Lists;

namespace StackFusion.Game.Shop.Cells;

/// <summary>A list row that shows one item. Filled with anything that is no item, it keeps the one it had.</summary>
public abstract class ItemCell : Cell
{
    public Item? Item { get; private set; }

    public override void Fill(Content? content) => Item = content as Item ?? Item;
}

/// <summary>An item cell that draws one kind of item, with its icon, and stays as it is for any other.</summary>
public abstract class ItemCell<T>(Image _icon) : ItemCell
    where T : Item
{
    private T? _drawn;

    /// <summary>The item that was drawn last.</summary>
    protected T? Drawn => _drawn;

    protected Image Icon => _icon;

    public override void Fill(Content? content)
    {
        base.Fill(content);
        if (Item is T item)
        {
            AddContent(ref _drawn, item);
            AddIcon(_icon, item.Icon);
            Draw(item);
        }
    }

    protected abstract void Draw(T item);
}
