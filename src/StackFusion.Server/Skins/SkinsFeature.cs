using StackFusion.Protocol.Economy;
using StackFusion.Server.Calls;

namespace StackFusion.Server.Skins;

/// <summary>The skin catalog, its rarity and profit tables, and the player's choice of skins.</summary>
internal static class SkinsFeature
{
    public static void Register(Registry registry)
    {
        var table = registry.Data.Load<SkinTable>("skins.json");
        registry.Data.Catalog.Add(CatalogNames.Skins, [.. table.Skins.Select(skin => skin.ToEntry())]);

        registry.Function("GetSkinRarityInternalData", _ => table.Collections);
        registry.Function("GetSkinProfitInternalData", _ => table.Profits);
        registry.Function("SavePlayerActiveSkins", ActiveSkins.Save);
    }
}
