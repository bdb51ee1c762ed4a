using StackFusion.Game.Backend.Balances;
using StackFusion.Game.Backend.Hub;
using StackFusion.Game.Scenes;
using StackFusion.Protocol.Economy;

namespace StackFusion.Game.Shop.Sections;

/// <summary>The popup that lists every ticket. Its opener shows its object and calls <see cref="Load"/>.</summary>
public sealed class TicketShop(PlayfabData _hub, TicketPanel _ticketPanel) : Component
{
    /// <summary>Adds the hidden popup to the scene.</summary>
    public static TicketShop AddTo(MainScene scene)
    {
        var (panel, view) = new ShopTiles(scene).Tickets(ShopTiles.PerLine);
        var popup = Ui.Dialog("TicketShop_Title", BalanceBar.Build(scene.Hub), view, Ui.Hint("TicketShop_Hint"));
        return scene.AddWindow(popup).Attach(new TicketShop(scene.Hub, panel));
    }

    public void Load() => _ticketPanel.Initialize(_hub.CatalogItems.Where(item => item.Class == ItemClasses.Ticket));
}
