/*
 * Sends a backend request per click and covers the wait with the loading panel. Both outcomes take
 * the panel down with a message, but only success reads the balances again and hides the popup.
 */
using StackFusion.Game.Backend.Client;
using StackFusion.Game.Backend.Hub;
using StackFusion.Game.Shell.Messages;

namespace StackFusion.Game.Shop.Purchases;

/// <summary>Has the backend bring an old inventory up to date. Its popup stays open until that has worked.</summary>
public sealed class UpdateInventoryButton(BackendClient _backend, PlayfabData _hub, Button _button, Node _popup)
    : Component
{
    protected override void OnEnable() => Listen(_button.Clicked, UpdateInventory);

    private void UpdateInventory()
    {
        LoadingPanel.Instance?.TurnOn();
        _backend.ExecuteCloudScript("UpdateInventory", OnAnswer, _ => Fail(), logEvent: true);
    }

    private void OnAnswer(FunctionResult result)
    {
        // An answer without a result counts as a failure, so the popup stays and the player can
        // try again.
        if (result.IsNull)
        {
            Fail();
            return;
        }

        LoadingPanel.Instance?.TurnOff(Loc.Get("UpdateInventory_UpdatedSuccess"));
        _hub.GetCurrensyData();
        _popup.Hide();
    }

    private void Fail() => LoadingPanel.Instance?.TurnOff(ShopTexts.WrongTransaction);
}
