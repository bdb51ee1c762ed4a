using StackFusion.Game.Chests.Skins;

namespace StackFusion.Game.Chests.Cards;

/// <summary>What the popup about a collection shows.</summary>
/// <param name="id">The collection's name.</param>
public sealed record NftData(string id, Sprite? sprite, string url);

/// <summary>The popup about the open collection, with the link to its web page.</summary>
public sealed class NftManager(
    CardSystemController _cards,
    SkinManager _skins,
    IReadOnlyList<NftData> _table,
    Window _popUp,
    Image _picture,
    Label _income,
    Label _link) : Service<NftManager>
{
    private NftData Row => _table.FirstOrDefault(row => row.id == _cards.openItem) ?? _table[0];

    public void UpdateInfo()
    {
        _popUp.Title.Localize("Cards_Collection", Row.id);
        _picture.Sprite = Row.sprite;
        _income.Localize("Cards_Income", _skins.GetCollectionIncome(Row.id));
        _link.Text = Row.url;
        _popUp.Show();
    }

    public void OpenUrl() => Platform.Device.OpenUrl(Row.url);

    protected override void OnCreate() => Register();
}
