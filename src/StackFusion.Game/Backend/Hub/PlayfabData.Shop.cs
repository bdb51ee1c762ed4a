namespace StackFusion.Game.Backend.Hub;

public sealed partial class PlayfabData
{
    /// <summary>Anyone raises it to open the token shop, for a player whose balance is short.</summary>
    public Signal ORBPEBShopPopUp { get; } = new();

    /// <summary>Raised when the backend wants the player to update the inventory.</summary>
    public Signal InventoryOutdated { get; } = new();

    /// <summary>Raised when <see cref="DiscountNotExpired"/> has its value.</summary>
    public Signal DiscountChecked { get; } = new();

    public bool DiscountNotExpired { get; private set; }

    /// <summary>The personal discount on VIP is to be shown.</summary>
    public bool HasVipDiscount => DiscountNotExpired && VipDiscountOn && !VIP;

    public void CheckInventoryUpdated() => _backend.ExecuteCloudScript(
        "CheckUpdatedInventory",
        result =>
        {
            if (result.AsBool == false)
            {
                InventoryOutdated.Raise();
            }
        },
        OnError,
        logEvent: true);

    /// <summary>Lets the backend start a personal discount, then asks whether one is running.</summary>
    public void PlayerDiscountCheck() =>
        _backend.ExecuteCloudScript("TrySetDiscount", _ => AskDiscountIsActual(), OnError, logEvent: true);

    private void AskDiscountIsActual() => _backend.ExecuteCloudScript(
        "DiscountIsActual",
        result =>
        {
            DiscountNotExpired = result.AsBool == true;
            DiscountChecked.Raise();
            OnCurrencyChanged.Raise();
        },
        OnError,
        logEvent: true);
}
