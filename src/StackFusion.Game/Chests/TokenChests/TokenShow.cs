/*
 * Lays out the stage on which a token chest gives its two prizes. The constructor builds both
 * cards and the window once, and they are reused for later chests. Reset clears the stage for a
 * chest type, after which ShowCoins and ShowPart bring in the cards.
 */
using StackFusion.Game.Backend.Items;
using StackFusion.Game.Chests.LootChests;
using StackFusion.Game.Chests.Shows;
using StackFusion.Game.Chests.Skins;
using StackFusion.Protocol.Economy;

namespace StackFusion.Game.Chests.TokenChests;

/// <summary>The window in which a token chest opens, with its coin card and the card of its part.</summary>
public sealed class TokenShow
{
    // The cards are dealt while the chest still rattles, and wait this long for its lid.
    private const float LidSeconds = 0.9f;

    private readonly Image _picture = Ui.Picture(144);
    private readonly Label _name = Ui.Title();
    private readonly Label _part = Ui.Small();
    private readonly RarityStar starsObj = new(CardIds.PartsPerCard);
    private readonly PrizeCard card1;
    private readonly PrizeCard card2;

    public TokenShow()
    {
        card1 = ShowArt.CoinCard(Coins);
        card2 = new PrizeCard(_picture, Ui.Column(0, _name, _part), starsObj.Row);
        card1.FliesIn(ShowArt.MouthFromLeft, 0.55f, celebrates: false, LidSeconds);
        card2.FliesIn(ShowArt.MouthFromRight, 0.9f, celebrates: true, LidSeconds);
        card2.SetRarity(RarityType.Rare);
        // Window has to be assigned before the next line, which binds the claim button to this
        // instance's Hide.
        Window = ShowArt.Stage("Loot_Title", ShowArt.Pair(card1, card2), ChestPoint, buttonClaim);
        buttonClaim.Does(Window.Hide);
    }

    public Window Window { get; }

    public Label Coins { get; } = Ui.Title();

    public Widget ChestPoint { get; } = Ui.Stack();

    public Button buttonClaim { get; } = ShowArt.ClaimButton();

    public void Reset(ChestType type)
    {
        Window.Title.Localize($"NCS_{type}Chest");
        // Nothing in this class unlocks the button again; that is left to the user of the
        // property.
        buttonClaim.Interactable = false;
        card1.Hide();
        card2.Hide();
    }

    public void ShowCoins() => card1.Show();

    public void ShowPart(TokenPrize prize)
    {
        // Without a skin manager or a matching skin, the picture and name are left empty and the
        // card still appears.
        var skin = SkinManager.Instance?.GetSkin(prize.itemSub);
        _picture.Sprite = skin?.sprite;
        _name.Text = $"{skin?.collection}";
        _part.Localize("Cards_Part", prize.ItemStars);
        // Lights the star of this part alone: Star3-2 lights number 2, not the first two.
        starsObj.TurnOnWhere(number => number == prize.ItemStars);
        card2.Show();
    }
}
