using StackFusion.Game.Backend.Client;
using StackFusion.Game.Backend.Hub;
using StackFusion.Game.Backend.Items;

namespace StackFusion.Game.Chests.TokenChests;

/// <summary>A chest that is sold for ORB: its server function, its button and the object that shows it.</summary>
public sealed record TokenOffer(ChestType Type, int Price, string Function, Button Button, Node ChestObject);

/// <summary>Buys the token chests, and starts their show.</summary>
public sealed class ChestOpener(
    PlayfabData _hub, BackendClient _backend, IReadOnlyList<TokenOffer> _offers, Node _container) : Service<ChestOpener>
{
    /// <summary>What the last chest gave.</summary>
    public TokenPrize? Prize { get; private set; }

    public void CheckWoodChest() => Check(ChestType.Wooden);

    public void CheckSilverChest() => Check(ChestType.Silver);

    public void CheckGoldChest() => Check(ChestType.Golden);

    /// <summary>Keeps an answer's prize and refreshes the balances; false and a message if it is malformed.</summary>
    public bool TakePrize(FunctionResult result)
    {
        _hub.GetCurrensyData();
        Prize = TokenPrize.Read(result);
        if (Prize is null)
        {
            ChestMessages.Show(ChestMessages.Malformed);
        }

        return Prize is not null;
    }

    public void Show(TokenOffer chosen)
    {
        foreach (var offer in _offers)
        {
            offer.ChestObject.Hide();
        }

        _container.Show();
        chosen.ChestObject.Show();
    }

    protected override void Start()
    {
        Clock.TimeScale = 1;
        Register();
    }

    private void Check(ChestType type)
    {
        var offer = _offers.First(offer => offer.Type == type);
        if (_hub.ORB < offer.Price)
        {
            ChestMessages.Show(Loc.Get("Token_NotEnough"));
            return;
        }

        offer.Button.Interactable = false;
        _backend.ExecuteCloudScript(
            offer.Function, result => OnBought(offer, result), OnError, new { }, logEvent: true);
    }

    private void OnBought(TokenOffer bought, FunctionResult result)
    {
        bought.Button.Interactable = true;
        if (TakePrize(result))
        {
            Show(bought);
        }
    }

    private void OnError(BackendError error)
    {
        ChestMessages.Report(error);
        _hub.GetCurrensyData();
        foreach (var offer in _offers)
        {
            offer.Button.Interactable = true;
        }
    }
}
