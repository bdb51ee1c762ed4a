namespace StackFusion.Game.Shop;

/// <summary>How a purchase ended, in the player's language.</summary>
internal static class ShopTexts
{
    public static string Success => Loc.Get("Shop_Succes");

    public static string LackBalance => Loc.Get("Marketplace_LackBalance");

    public static string WrongTransaction => Loc.Get("Marketplace_WrongTransaction");
}
