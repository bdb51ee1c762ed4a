namespace StackFusion.Game.Shell.Adverts;

/// <summary>One of the game's own adverts, each of which shows off a feature.</summary>
public sealed record HouseAdvert(string Name, string Picture, Color Color)
{
    public static HouseAdvert Vip { get; } = new("Vip", "Sprites/Icons/VIP", Color.Rgb(0x7A3BD6));

    public static IReadOnlyList<HouseAdvert> All { get; } =
    [
        new("Chests", "Sprites/Chests/Golden", Color.Rgb(0x1479C9)),
        new("Wheel", "Sprites/Icons/Wheel", Color.Rgb(0xC22F7E)),
        new("Market", "Sprites/Icons/Market", Color.Rgb(0x0F8F7A)),
        Vip,
    ];

    /// <summary>What a VIP is shown: VIP is not offered to a player who has it.</summary>
    public static IReadOnlyList<HouseAdvert> ForVip { get; } = [.. All.Where(advert => advert != Vip)];

    public Box Surface(float radius) => new(Color, radius) { FillBottom = Color.Darker(0.5f) };
}

/// <summary>The widgets that show an advert, in a banner or on the whole screen.</summary>
public sealed record Poster(Widget Frame, Image Picture, Label Headline, Label Pitch)
{
    public void Show(HouseAdvert advert)
    {
        Frame.Background = advert.Surface(Frame.Background?.Radius ?? 0);
        Picture.Sprite = Sprites.Get(advert.Picture);
        Headline.Localize($"Advert_{advert.Name}");
        Pitch.Localize($"Advert_{advert.Name}Pitch");
        Frame.Show();
    }
}
