/*
 * Converts skins and prices between the game's items and the protocol's records. Records hold
 * image paths instead of sprites, so the way back loads each sprite from its path.
 */
using StackFusion.Game.Backend.Items;
using StackFusion.Protocol.Trading;

namespace StackFusion.Game.Market.Records;

/// <summary>Turns items into the form that they have in a trade record, and back.</summary>
public static class ItemRecords
{
    public static SkinRecord ToRecord(this Skin skin) =>
        new(skin.Name, skin.Id, skin.Class, skin.Collection, skin.ImagePath, skin.TexturePath, skin.InstanceId);

    public static CurrencyRecord ToRecord(this CurrencyBundle price) =>
        new(price.Name, price.Id, price.Class, price.Amount, price.ImagePath, price.InstanceId);

    public static Skin ToSkin(this SkinRecord skin) => new(
        new ItemInfo(skin.Name, skin.Id, skin.Class, Sprites.Load(skin.ImagePath)),
        skin.Collection,
        Sprites.Load(skin.TexturePath),
        skin.InstanceId);

    /// <summary>
    /// A missing list gives an empty one, and OfType drops null entries, so the result can be
    /// shorter than the input but holds no nulls.
    /// </summary>
    public static IReadOnlyList<Skin> ToSkins(IEnumerable<SkinRecord?>? skins) =>
        [.. (skins ?? []).OfType<SkinRecord>().Select(ToSkin)];

    public static CurrencyBundle ToBundle(this CurrencyRecord price) =>
        new(new ItemInfo(price.Name, price.Id, price.Class, Sprites.Load(price.ImagePath)), price.Amount);
}
