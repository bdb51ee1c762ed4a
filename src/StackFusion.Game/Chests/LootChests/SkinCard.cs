/*
 * Builds the loot window's skin card and the animator that flies it in; Fill must come before the
 * animator's node is shown, or the card would arrive blank.
 */
using StackFusion.Game.Chests.Shows;
using StackFusion.Game.Chests.Skins;
using StackFusion.Protocol.Economy;

namespace StackFusion.Game.Chests.LootChests;

/// <summary>The card of a looted skin: its picture, its name and its rarity in stars.</summary>
public sealed class SkinCard
{
    private readonly Image _image = Ui.Picture(144);
    private readonly Label _name = Ui.Title();
    private readonly Label _rarity = Ui.Small();
    private readonly RarityStar _star = new();

    public SkinCard()
    {
        Card = new PrizeCard(_image, Ui.Column(0, _name, _rarity), _star.Row);
        Animator = Card.FliesIn(ShowArt.MouthFromRight, 0.9f, celebrates: true);
    }

    public PrizeCard Card { get; }

    public Animator Animator { get; }

    public void Fill(Sprite? picture, int stars)
    {
        // Stars count from 1 and the enum from 0: 3 stars give value 2, while 0 and 7 are clamped
        // to values 0 and 4.
        var rarity = (RarityType)(Math.Clamp(stars, 1, RarityStar.Most) - 1);
        _image.Sprite = picture;
        // Keeps only the letters, so a sprite named "Fox_12" reads "Fox"; no picture gives an
        // empty name.
        _name.Text = string.Concat(picture?.Name.Where(char.IsLetter) ?? "");
        _rarity.Localize(rarity.TextKey).Colored(rarity.Ink);
        Card.SetRarity(rarity);
        _star.TurnOnStar(stars);
    }
}
