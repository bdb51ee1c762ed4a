namespace StackFusion.Game.Shop.Sections;

/// <summary>Opens the shop, whose window covers the main screen.</summary>
public sealed class ShopButton(Button _button, Node _shopWindow) : Component
{
    public void OnShopShow() => _shopWindow.Show();

    protected override void OnEnable() => Listen(_button.Clicked, OnShopShow);
}
