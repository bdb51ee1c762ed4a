/*
 * Tests the ways to open a chest (key fragments, free chests, prize items, tokens) and the
 * claiming of cards and collections. Each test gets a fresh backend and one player, grants what is
 * needed, calls the server function by name and compares its answer with the inventory and
 * balances afterwards. Skins lists the skins the player owns, and RarityOf looks up their rarity
 * in the server's own table. Refusals are checked by comparing belongings before and after.
 */
using System.Text.Json.Nodes;
using StackFusion.Protocol.Economy;
using StackFusion.Server.Content;
using StackFusion.Server.Skins;

namespace StackFusion.Server.Tests.Chests;

public sealed class ChestTests : IDisposable
{
    private readonly TestBackend _backend = new();
    private readonly TestPlayer _player;

    public ChestTests() => _player = _backend.NewPlayer();

    private List<string> Skins =>
        [.. _player.Inventory.Inventory.Where(item => item.ItemClass == ItemClasses.Skin).Select(item => item.ItemId)];

    public void Dispose() => _backend.Dispose();

    [Theory]
    [InlineData("Wooden", RarityType.Common, RarityType.Uncommon, RarityType.Rare)]
    [InlineData("Silver", RarityType.Uncommon, RarityType.Rare, RarityType.Epic)]
    [InlineData("Golden", RarityType.Rare, RarityType.Epic, RarityType.Legendary)]
    public void A_key_is_used_up_for_a_skin_and_the_better_rarities_come_less_often(
        string type, params RarityType[] order)
    {
        // Enough draws for the rarities to separate by count; with far fewer, their order would
        // say little about the odds.
        const int Keys = 150;
        string[] key = [$"{type}Head", $"{type}Body", $"{type}Tail"];
        // One spare head shows that each opening takes exactly one of each fragment: 1, 0 and 0
        // are left.
        _player.Grant(key[0], Keys + 1).Grant(key[1], Keys).Grant(key[2], Keys);

        var won = Enumerable.Range(0, Keys)
            .Select(_ => $"{_player.Call("TryOpenChest", new { chestType = type })?["ItemId"]}").ToList();

        Assert.Equal(won, Skins);
        Assert.Equal([1, 0, 0], key.Select(_player.Count));
        // Sorts the rarities by how often they were drawn. The comparison also fails if one of the
        // three never came up or a fourth did.
        Assert.Equal(order, won.CountBy(RarityOf).OrderByDescending(drawn => drawn.Value).Select(drawn => drawn.Key));
    }

    [Theory]
    [InlineData("Wooden")]
    [InlineData("Platinum")]
    public void A_missing_fragment_or_an_unknown_type_answers_without_an_id_and_takes_nothing(string chestType)
    {
        // The tail belongs to another chest type, so the wooden key stays incomplete. For
        // "Platinum" no fragments could help, as the type is unknown.
        var before = _player.Grant("WoodenHead").Grant("WoodenBody").Grant("SilverTail").Belongings;

        // The call is answered and not refused; a missing ItemId is the only sign that nothing was
        // opened.
        Assert.Null(_player.Call("TryOpenChest", new { chestType })?["ItemId"]);
        Assert.Equal(before, _player.Belongings);
    }

    [Fact]
    public async Task Twenty_simultaneous_calls_open_three_free_chests_and_pay_what_they_say()
    {
        var coins = _player.Balance(Currency.Coins);

        var answers = await Task.WhenAll(
            Enumerable.Range(0, 20).Select(_ => Task.Run(() => _player.Call("OpenFreeChest"))));

        // Calls that found no free chest left answer null, and OfType drops those.
        var loot = answers.OfType<JsonNode>().ToList();
        Assert.Equal(3, loot.Count);
        Assert.Equal(0, _player.Balance(Currency.FreeChests));
        Assert.Equal(coins + loot.Sum(chest => (int?)chest["coins"]), _player.Balance(Currency.Coins));
        // The skin's id is the last segment of its image address. Both sides are sorted because
        // simultaneous calls finish in no fixed order.
        Assert.Equal(Skins.Order(), loot.Select(chest => Path.GetFileName($"{chest["skin"]?["imageURL"]}")).Order());
    }

    [Fact]
    public void A_prize_chest_opens_once_and_no_other_item_opens_at_all()
    {
        var loot = _player.Grant("GC").Call("ActivateItem", new { ItemId = "GC" });

        // The stars are the rarity's number plus one, so the lowest rarity, numbered 0, shows one
        // star.
        Assert.Equal((int)RarityOf(Assert.Single(Skins)) + 1, (int?)loot?["skin"]?["shardStars"]);
        _player.IsRefused("ActivateItem", new { ItemId = "GC" });
        _player.IsRefused("ActivateItem", new { ItemId = ItemIds.StandartTicket });
        // "GoldenChest" names the same prize item "GC", which the first call has used up.
        _player.IsRefused("GetWoodChest", new { name = "GoldenChest" });
    }

    [Fact]
    public void A_prize_chest_opened_for_a_card_part_pays_no_more_coins_than_it_would_with_a_skin()
    {
        var coins = _player.Grant("GC").Balance(Currency.Coins);

        var prize = _player.Call("GetWoodChest", new { name = "GoldenChest" });

        // Coins are measured from after the grant, so the difference is the chest's payment alone.
        Assert.InRange(_player.Balance(Currency.Coins) - coins, 2000, 5000);
        Assert.Equal((1, 0), (_player.Count($"{prize?["item"]}"), _player.Count("GC")));
    }

    [Theory]
    [InlineData("BuyWoodChest", 1)]
    [InlineData("BuySilverChest", 3)]
    [InlineData("BuyGoldChest", 7)]
    public void A_token_chest_takes_its_price_and_gives_what_it_says(string function, int price)
    {
        // One token short of two purchases: at a price of 7 the player has 13, pays 7 and keeps 6,
        // so the second purchase must be refused.
        var coins = _player.Grant(Currency.Orb, 2 * price - 1).Balance(Currency.Coins);

        var prize = _player.Call(function, new { });

        Assert.Equal($"{_player.Balance(Currency.Coins) - coins}", (string?)prize?["delta_cent"]);
        Assert.Equal(1, _player.Count($"{prize?["item"]}"));
        Assert.Equal(price - 1, _player.Balance(Currency.Orb));
        _player.IsRefused(function, new { });
    }

    [Fact]
    public void Golden_token_chests_finish_the_card_that_is_begun()
    {
        // One part of the card is held, and 14 tokens pay for exactly two golden chests at 7 each.
        _player.Grant("Ghost7-2").Grant(Currency.Orb, 14);

        _player.Call("BuyGoldChest");
        _player.Call("BuyGoldChest");

        // This succeeds only if both chests gave the missing parts; a part of some other card
        // would leave Ghost7 incomplete. Claiming then trades the parts for the skin.
        Assert.Equal("true", (string?)_player.Call("ClaimCard", new { CardId = "Ghost7" }));
        Assert.Equal(["Ghost7"], Skins);
        Assert.All(CardIds.Parts("Ghost7"), part => Assert.Equal(0, _player.Count(part)));
    }

    /// <summary>
    /// For cards: a part is missing, the skin is already owned, and the id is no card. For
    /// collections: Star11 is missing, the reward StarV is already owned, and the id is unknown.
    /// </summary>
    [Theory]
    [InlineData("ClaimCard", "Star3", "Star3-1 Star3-2")]
    [InlineData("ClaimCard", "Star3", "Star3-1 Star3-2 Star3-3 Star3")]
    [InlineData("ClaimCard", "CO", "Star3-1")]
    [InlineData("ClaimCollection", "Star", "Star1 Star2 Star3 Star4 Star5 Star6 Star7 Star8 Star9 Star10")]
    [InlineData("ClaimCollection", "Star", "Star1 Star2 Star3 Star4 Star5 Star6 Star7 Star8 Star9 Star10 Star11 StarV")]
    [InlineData("ClaimCollection", "Nothing", "Star1")]
    public void An_incomplete_repeated_or_unknown_claim_changes_nothing(string function, string id, string held)
    {
        held.Split(' ').ToList().ForEach(item => _player.Grant(item));
        var before = _player.Belongings;

        Assert.Equal("false", (string?)_player.Call(function, new { CardId = id }));
        Assert.Equal(before, _player.Belongings);
    }

    [Fact]
    public void Odds_that_differ_from_what_the_chest_promises_stop_the_start()
    {
        // Promises only common skins from a wooden chest, which differs from the odds the chest is
        // shown with. The file is read during the restart, so that is where the exception must
        // appear.
        File.WriteAllText(Path.Combine(_backend.Folder, "chests.json"), """
            {"FreeChest": "WC", "Chests": [{
                "Id": "WC", "Type": "Wooden", "Key": ["WoodenHead"],
                "Odds": {"Common": 1}, "Coins": {"Min": 0, "Max": 1},
                "Token": {"Function": "Buy", "Price": 1, "Coins": {"Min": 0, "Max": 1}, "MatchPercent": 0}}]}
            """);

        Assert.Contains("odds of WC differ", Assert.Throws<DataFileException>(_backend.Restart).Message);
    }

    /// <summary>
    /// Reads the table through the running server, so the rarities are those the chests drew from.
    /// Single throws if the id is not in the table exactly once.
    /// </summary>
    private RarityType RarityOf(string skinId) => _backend.Server.Arrange(
        _player.Id, call => call.Data.Get<SkinTable>().Skins.Single(it => it.Id == skinId).Rarity);
}
