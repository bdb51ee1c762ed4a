using StackFusion.Game.Shop.Store;

namespace StackFusion.Game.Shop.Offers;

/// <summary>A skin that is offered for money. What the product grants is in the backend's offer catalog.</summary>
/// <param name="Name">The skin's collection.</param>
/// <param name="Cube">2 or 4: only for these is half the value the cube's level.</param>
/// <param name="Rarity">A localization key.</param>
public sealed record OneTimeOfferData(
    string Name,
    string ProductID,
    int Cube,
    string Rarity,
    string Profit,
    string Price,
    string OldPrice,
    int ShowDelayInMinutes)
{
    /// <summary>The first offer, the one after declining it, and the one after buying it.</summary>
    public static IReadOnlyList<OneTimeOfferData> All { get; } =
    [
        new("Magma", "OfferMagma", 2, "Item_EpicSkin", "50", "1.99", "$4.99", 8),
        new("Chip", "OfferChip", 2, "Item_RareSkin", "20", "0.99", "$2.99", 5),
        new("Tesseract", "OfferTesseract", 4, "Item_LegendarySkin", "100", "3.99", "$9.99", 5),
    ];

    public string SkinId => $"{Name}{Level}";

    public Sprite? Sprite => CubeArt.Tile(Level, Name);

    public StoreProduct Product => new(ProductID, Name, $"${Price}", Sprite);

    private int Level => Cube / 2;
}
