namespace StackFusion.Game.Backend.Items;

/// <summary>A look for the cubes of one level. Only one that somebody owns has an instance id.</summary>
public sealed class Skin(ItemInfo info, string collection, Sprite? texture, string? instanceId = null) : Item(info)
{
    public string Collection { get; } = collection;

    public Sprite? Texture { get; } = texture;

    public string? InstanceId { get; } = instanceId;

    public string ImagePath => $"Sprites/Skins/{Collection}/{Icon?.Name}";

    public string TexturePath => $"Sprites/Textures/{Collection}/{Texture?.Name}";
}

/// <summary>An amount of one currency, as a prize or a price.</summary>
public sealed class CurrencyBundle(ItemInfo info, int amount, string? instanceId = null) : Item(info, amount)
{
    public string? InstanceId { get; } = instanceId;

    public string ImagePath => $"Sprites/Icons/{Icon?.Name}";
}
