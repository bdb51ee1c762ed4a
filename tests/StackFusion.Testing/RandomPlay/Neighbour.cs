using StackFusion.Server;
using StackFusion.Server.Calls;
using StackFusion.Server.Skins;

namespace StackFusion.Testing.RandomPlay;

/// <summary>Another player in the random player's world, who keeps a few offers on the market.</summary>
internal sealed class Neighbour(BackendServer _server, Random _random)
{
    private const int Offers = 5;

    private readonly Seller _seller = new(_server);
    private readonly Queue<string> _offers = [];

    /// <summary>Takes the oldest offer back, perhaps from under the player's eyes, and stocks up.</summary>
    public void Trade()
    {
        if (_offers.TryDequeue(out var oldest) && _seller.IsOnSale(oldest))
        {
            _seller.Cancel(oldest);
        }

        var skins = _server.Data.Get<SkinTable>().Skins.Select(skin => skin.Id).ToArray();
        while (_offers.Count < Offers)
        {
            var price = _random.Pick([MarketSteps.Peb(100), MarketSteps.Peb(3_000), MarketSteps.Orb(5)]);
            _offers.Enqueue(_seller.Sell(price, _random.GetItems(skins, _random.Next(1, 4))));
        }
    }
}
