using StackFusion.Game.Backend.Items;

namespace StackFusion.Game.Shop.Store;

/// <summary>Something that is sold for money, as the store's sheet presents it.</summary>
public sealed record StoreProduct(string Id, string Title, string Price, Sprite? Icon)
{
    public const string VipId = "VipMonth";

    public static StoreProduct Of(PricedItem item) => new(
        item.Id,
        item is WithdrawalKey ? $"{Loc.Get("Item_WithdrawalKey")} {item.Name}" : item.Name,
        item.Price.FullPrice,
        item.Icon);
}
