using StackFusion.Game.Backend.Client;
using StackFusion.Game.Backend.Hub;
using StackFusion.Game.Backend.Items;
using StackFusion.Game.Shell.Messages;
using StackFusion.Protocol.Economy;

namespace StackFusion.Game.Shop.Store;

/// <summary>Stands in for an app store: the player confirms on a sheet, and the backend grants for free.</summary>
public sealed class TestStore(BackendClient _backend, PlayfabData _hub, StoreSheet _sheet) : Service<TestStore>
{
    private StoreProduct? _product;

    /// <summary>Raised with the id of a product that the backend has granted.</summary>
    public Signal<string> Purchased { get; } = new();

    /// <summary>Opens the sheet for a record of the main catalog.</summary>
    public void Purchase(string productId)
    {
        if (Find(productId) is { } product)
        {
            Purchase(product);
        }
        else
        {
            MessageManager.Instance?.ShowMessage(Loc.Get("Store_Unavailable"));
        }
    }

    public void Purchase(StoreProduct product)
    {
        if (!_sheet.IsOpen)
        {
            _product = product;
            _sheet.Open(product);
        }
    }

    public StoreProduct? Find(string productId) =>
        _hub.CatalogItems.OfType<PricedItem>().Where(item => item.Id == productId).Select(StoreProduct.Of)
            .FirstOrDefault();

    protected override void OnCreate() => Register();

    protected override void OnEnable() => Listen(_sheet.Confirmed, Confirm);

    private void Confirm()
    {
        if (_product is not null)
        {
            _sheet.SetBusy(true);
            _backend.TestPurchase(_product.Id, OnGranted, OnError);
        }
    }

    private void OnGranted(TestPurchaseResult result)
    {
        _sheet.Close();
        _hub.GetCurrensyData();
        MessageManager.Instance?.ShowMessage(ShopTexts.Success);
        Purchased.Raise(result.ProductId);
    }

    private void OnError(BackendError error)
    {
        _hub.OnError(error);
        _sheet.ShowProblem(
            error.ErrorMessage == TestPurchaseRequest.StoreIsOff ? Loc.Get("Store_Off") : ShopTexts.WrongTransaction);

        // It may be only the answer that was lost.
        _hub.GetCurrensyData();
    }
}
