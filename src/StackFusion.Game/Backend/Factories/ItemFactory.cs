using System.Text.Json.Nodes;
using StackFusion.Game.Backend.Items;
using StackFusion.Protocol.Economy;

namespace StackFusion.Game.Backend.Factories;

/// <summary>Turns one catalog record into the item of its class.</summary>
public abstract class ItemFactory(CatalogItem record)
{
    public string ItemClass => Record.ItemClass;

    public string ItemId => Record.ItemId;

    public string ItemName => Record.DisplayName;

    public Sprite? ItemIcon => Sprites.Load(Record.ItemImageUrl);

    public Price Price => Price.From(Record.VirtualCurrencyPrices) ?? throw Lacks("price");

    protected CatalogItem Record { get; } = record;

    protected ItemInfo Info => new(ItemName, ItemId, ItemClass, ItemIcon);

    private JsonNode CustomData => field ??= JsonNode.Parse(Record.CustomData ?? "null") ?? throw Lacks("custom data");

    /// <exception cref="FormatException">The record lacks something that its class needs.</exception>
    /// <exception cref="System.Text.Json.JsonException">Its custom data is not JSON.</exception>
    public abstract Item GetItem();

    protected static FormatException Lacks(string what) => new($"It has no {what}.");

    protected static string TextOf(JsonNode? data, string key) =>
        (data as JsonObject)?[key]?.ToString() ?? throw Lacks($"\"{key}\"");

    protected string Custom(string key) => TextOf(CustomData, key);

    /// <summary>A name that the enumeration does not have gives its first value.</summary>
    protected T Custom<T>(string key)
        where T : struct, Enum =>
        Enum.TryParse<T>(Custom(key), out var value) && Enum.IsDefined(value) ? value : default;

    protected JsonArray CustomList(string key) =>
        (CustomData as JsonObject)?[key] as JsonArray ?? throw Lacks($"\"{key}\"");
}
