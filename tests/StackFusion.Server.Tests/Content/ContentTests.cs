/*
 * Checks that the loaded catalogs hold the expected skins, bundles and skin figures, and that a
 * broken data file prevents a start. xUnit builds the class anew for each test case, so every case
 * has its own backend and folder, removed from use by Dispose. The first test reads the data as a
 * player would, through catalog requests and cloud functions. The second replaces one file in the
 * backend's folder and restarts, because the new contents count only from a start.
 */
using System.Text.Json.Nodes;
using StackFusion.Protocol.Economy;
using StackFusion.Server.Content;

namespace StackFusion.Server.Tests.Content;

public sealed class ContentTests : IDisposable
{
    private readonly TestBackend _backend = new();

    public void Dispose() => _backend.Dispose();

    [Fact]
    public void The_catalogs_carry_what_the_game_builds_its_items_from()
    {
        var player = _backend.NewPlayer();
        var skins = player.Send(new GetCatalogItemsRequest(CatalogNames.Skins)).Catalog;
        var main = player.Send(new GetCatalogItemsRequest(CatalogNames.Main)).Catalog.ToDictionary(item => item.ItemId);

        var star = Assert.Single(skins, skin => skin.ItemId == "Star3");
        Assert.Equal((187, "Star-3", "Sprites/Skins/Star/Star3"), (skins.Count, star.DisplayName, star.ItemImageUrl));
        // CustomData is JSON held in a string, so it needs a parse of its own. A missing value
        // becomes an empty text, which makes the parse throw and the test fail.
        Assert.Equal("Sprites/Textures/Star/Star3", (string?)JsonNode.Parse(star.CustomData ?? "")?["texturePath"]);
        // A bundle lists its contents flat: ten tickets are ten equal ids, not one id with a
        // count.
        Assert.Equal(Enumerable.Repeat("ST", 10), main["ST10"].Bundle?.BundledItems);
        Assert.Equal(500, main["Coins500"].Bundle?.BundledVirtualCurrencies?[Currency.Coins]);
        Assert.Equal(
            """{"Name":"Star","Rarity":"Common","CollectionIncome":100}""",
            player.Call("GetSkinRarityInternalData")?[0]?.ToJsonString());
        Assert.Equal("""{"Name":"Common","Profit":5}""", player.Call("GetSkinProfitInternalData")?[0]?.ToJsonString());
    }

    [Theory]
    [InlineData("title.json", """{"Values": """, "LineNumber")]
    [InlineData("new-account.json", """{"Grants": {"Gold": 5}}""", "Gold")]
    [InlineData("gameplay.json", """{"MergeCoins": {"512": 10}, "BombPrice": 5}""", "X2Price")]
    [InlineData("catalog-main.json", """{"Items": [{"Id": "A", "Class": "Bomb", "Price": 5}]}""", "Price")]
    [InlineData("catalog-main.json", """{"Items": [{"Id": "WC", "Class": "Chest"}]}""", "WC is used twice")]
    [InlineData("catalog-main.json", """{"Items": [{"Id": "A", "Class": "Bomb", "Prices": {"CO": -1}}]}""", "-1 CO")]
    [InlineData("catalog-main.json", """{"Items": [{"Id": "A", "Class": "Bomb", "Contents": {"A": 1}}]}""", "hold 1 A")]
    [InlineData("skins.json", """{"Levels": 1, "Collections": [{"Name": "A", "Rarity": 2}], "Profits": []}""", "Rare")]
    public void A_bad_data_file_stops_the_start_and_is_named_with_its_fault(string file, string json, string fault)
    {
        // The row's text replaces the whole file. The row with WC holds that id just once, so its
        // clash is with an id from outside this file.
        File.WriteAllText(Path.Combine(_backend.Folder, file), json);

        // The exception must come out of Restart itself, and its message must begin with the file
        // name.
        var message = Assert.Throws<DataFileException>(_backend.Restart).Message;

        Assert.StartsWith(file, message);
        Assert.Contains(fault, message);
    }
}
