using StackFusion.Game.Chests.LootChests;
using StackFusion.Game.Chests.Skins;
using StackFusion.Protocol.Economy;

namespace StackFusion.Game.Chests.Cards;

/// <summary>A part of the card screens, which follows the owned flags while it is shown.</summary>
public abstract class CardView(CardSystemController cards) : Component
{
    protected CardSystemController Cards { get; } = cards;

    protected abstract void Redraw();

    protected override void OnEnable()
    {
        Listen(Cards.Changed, Redraw);
        Redraw();
    }
}

/// <summary>One level of the open collection: its picture, a star per part held and the owned mark.</summary>
public sealed class UpdateCollection(
    CardSystemController cards, SkinManager _skins, int id, Image _image, RarityStar _stars, Node _ownedMark)
    : CardView(cards)
{
    private const float MissingAlpha = 0.45f;

    public void OpenSkin() => Cards.OpenSkin(id);

    protected override void Redraw()
    {
        var skinId = $"{Cards.openItem}{id}";
        _image.Sprite = _skins.GetSkin(skinId).sprite;
        _image.Alpha = SkinKeys.IsOwned(skinId) ? 1 : MissingAlpha;
        _stars.TurnOnWhere(part => SkinKeys.IsOwned(CardIds.Part(skinId, part)));
        _ownedMark.SetActive(SkinKeys.IsOwned(skinId));
    }
}

/// <summary>One part of the open card, covered while the player lacks it.</summary>
public sealed class CardInfo(
    CardSystemController cards, SkinManager _skins, int slotId, Image _image, Node availableObj) : CardView(cards)
{
    protected override void Redraw()
    {
        _image.Sprite = _skins.GetSkin(Cards.openItemId).sprite;
        availableObj.SetActive(!SkinKeys.IsOwned(CardIds.Part(Cards.openItemId, slotId)));
    }
}

/// <summary>How many parts of the open card the player holds.</summary>
public sealed class UpdateCards(CardSystemController cards, Slider _slider, Label _count) : CardView(cards)
{
    protected override void Redraw()
    {
        var held = CardIds.Parts(Cards.openItemId).Count(SkinKeys.IsOwned);
        _slider.Value = (float)held / CardIds.PartsPerCard;
        _count.Text = $"{held}/{CardIds.PartsPerCard}";
    }
}

/// <summary>The open card's two buttons: one makes the skin from its parts, the other puts it on.</summary>
public sealed class CardButton(CardSystemController cards, SkinManager _skins, Button _claim, Button _activate)
    : CardView(cards)
{
    // Through the skin service, so that the backend hears of it and pays the profit.
    public void ActivateSkin()
    {
        _skins.DeactivateSkins(Cards.openSkinId);
        _skins.SetActive(Cards.openItemId, true);
        _skins.SaveChanges();
    }

    protected override void Redraw()
    {
        var owned = SkinKeys.IsOwned(Cards.openItemId);
        _claim.Interactable = !owned && !Cards.IsClaiming && CardIds.Parts(Cards.openItemId).All(SkinKeys.IsOwned);
        _activate.Interactable = owned && !_skins.GetSkin(Cards.openItemId).isActivated;
    }
}

/// <summary>Lets the open collection be claimed, once, when all its skins are owned.</summary>
public sealed class CollectionButton(CardSystemController cards, Button _button) : CardView(cards)
{
    protected override void Redraw() => _button.Interactable =
        !Cards.IsClaiming
        && !SkinKeys.IsOwned(CardIds.Claimed(Cards.openItem))
        && CardSystemController.SkinsOf(Cards.openItem).All(SkinKeys.IsOwned);
}

/// <summary>How far a collection has come, and what it pays.</summary>
public sealed class CollectionProgress(
    CardSystemController cards, SkinManager _skins, Func<string> _collection, Slider _bar, Label _count, Label _income)
    : CardView(cards)
{
    protected override void Redraw()
    {
        var name = _collection();
        var owned = CardSystemController.SkinsOf(name).Count(SkinKeys.IsOwned);
        var claimed = SkinKeys.IsOwned(CardIds.Claimed(name));
        _bar.Value = (float)owned / SkinManager.countCube;
        _count.Text = $"{owned}/{SkinManager.countCube}";
        _income.Localize(claimed ? "Cards_Paying" : "Cards_Income", _skins.GetCollectionIncome(name))
            .Colored(claimed ? Palette.Success : Palette.Accent);
    }
}
