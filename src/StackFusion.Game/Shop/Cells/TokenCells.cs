/*
 * Cells for goods paid for in tokens. The base sends the drawn item's id and currency to a backend
 * function and passes the outcome to the caller's callbacks. Bombs and tickets add their own texts
 * to the price line that the base draws.
 */
using StackFusion.Game.Backend.Client;
using StackFusion.Game.Backend.Items;
using StackFusion.Game.Shell.Messages;

namespace StackFusion.Game.Shop.Cells;

/// <summary>An item that is sold for the game's own tokens, through the backend.</summary>
public abstract class TokenCell<T>(BackendClient _backend, Image icon, PriceCell _priceCell)
    : ItemCell<T>(icon), IBuyable
    where T : PricedItem
{
    public virtual void Buy(Action<FunctionResult>? callback = null, Action? onError = null) =>
        _backend.ExecuteCloudScript(
            "BuyItemFromSecondaryCastalog",
            result => callback?.Invoke(result),
            error =>
            {
                // The error's text goes only to the log; the caller learns that the purchase
                // failed, but not why.
                Log.Error(error.ErrorMessage);
                onError?.Invoke();
            },
            new { itemId = Drawn?.Id, currencyType = Drawn?.Price.Currency },
            logEvent: true);

    protected override void Draw(T item) => AddCell(_priceCell, item.Price);
}

/// <summary>A pack of bombs.</summary>
public sealed class BombCell(BackendClient backend, Label _amount, Image icon, PriceCell priceCell)
    : TokenCell<Bomb>(backend, icon, priceCell)
{
    public Bomb? Bomb => Drawn;

    protected override void Draw(Bomb item)
    {
        base.Draw(item);
        AddText(_amount, item.Name);
    }
}

/// <summary>A pack of tickets for a prize wheel.</summary>
public sealed class TicketCell(BackendClient backend, Label _text, Image icon, PriceCell priceCell, Label _amount)
    : TokenCell<Ticket>(backend, icon, priceCell)
{
    public Ticket? Ticket => Drawn;

    public override void Buy(Action<FunctionResult>? callback = null, Action? onError = null)
    {
        // The panel goes up before the request, and this class does not take it down again. The
        // caller's callbacks have to, as BuyButtonViaPlayFab does in Finish.
        LoadingPanel.Instance?.TurnOn();
        base.Buy(callback, onError);
    }

    protected override void Draw(Ticket item)
    {
        base.Draw(item);
        // A name without a localization entry is shown as it stands.
        _text.Bind(() => Loc.Find(item.Name) ?? item.Name);
        AddText(_amount, $"{item.Amount}");
    }
}
