using StackFusion.Game.Backend.Items;

namespace StackFusion.Game.Shop.Sections;

/// <summary>The token shop: the two token sections once more, and the way to the page that sells tokens.</summary>
public sealed class CryptoShop(string _tokenPage, Node _currencyShopPopUp, ORBPanel _orbPanel, PEBPanel _pebPanel)
    : Component
{
    public string URL { get; private set; } = "";

    public void Load(IEnumerable<Item> orbs, IEnumerable<Item> pebs)
    {
        _orbPanel.Initialize(orbs);
        _pebPanel.Initialize(pebs);
    }

    public void OpenShop()
    {
        _currencyShopPopUp.Show();
        _currencyShopPopUp.BringToFront();
    }

    public void BuyORB() => URL = _tokenPage;

    public void BuyPEB() => URL = _tokenPage;

    public void OpenExchangerURL() => Platform.Device.OpenUrl(URL);
}
