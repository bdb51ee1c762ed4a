/*
 * Shows the stock of token chests on the icons it is given. UpdateData copies the counts held by
 * the hub to the labels and buttons, both when an inventory arrives and shortly after the panel is
 * enabled. A button is live only while its count is above zero.
 */
using StackFusion.Game.Backend.Hub;
using StackFusion.Game.Backend.Items;

namespace StackFusion.Game.Chests.TokenChests;

/// <summary>One kind of chest in the <see cref="ChestPanel"/>.</summary>
public sealed record ChestIcon(ChestType Type, Button Button, Label Title, Node ChestObject);

/// <summary>Counts the token chests that the player has in stock, and lets them be opened.</summary>
public sealed class ChestPanel(PlayfabData _hub, IReadOnlyList<ChestIcon> _icons) : Service<ChestPanel>
{
    private const float RedrawDelay = 0.1f;

    public bool HaveChest => Enum.GetValues<ChestType>().Sum(CountOf) > 0;

    public void UpdateData()
    {
        foreach (var icon in _icons)
        {
            icon.Title.Localize($"Token_{icon.Type}Count", CountOf(icon.Type));
            icon.Button.Interactable = CountOf(icon.Type) > 0;
        }
    }

    public void OpenChest(ChestType type) => _icons.FirstOrDefault(icon => icon.Type == type)?.ChestObject.Hide();

    protected override void OnCreate()
    {
        Register();
        ListenAlways(_hub.InventoryReceived, _ => UpdateData());
    }

    protected override void OnEnable() => Invoke(UpdateData, RedrawDelay);

    /// <summary>
    /// Types other than wooden and silver fall to the golden count, so a new chest type needs its
    /// own arm here.
    /// </summary>
    private int CountOf(ChestType type) => type switch
    {
        ChestType.Wooden => _hub.WoodenChestCount,
        ChestType.Silver => _hub.SilverChestCount,
        _ => _hub.GoldenChestCount,
    };
}
