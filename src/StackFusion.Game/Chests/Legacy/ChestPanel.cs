/*
 * Shows how many chests of each kind the player holds, with a button that works only above zero.
 * UpdateData reads the hub's counts afresh, both when an inventory arrives and shortly after the
 * panel is enabled.
 */
using StackFusion.Game.Backend.Hub;
using StackFusion.Game.Backend.Items;

namespace StackFusion.Game.Chests.Legacy;

/// <summary>One chest of the older panel.</summary>
public sealed record ChestIcon(ChestType Type, Button Button, Label Title, Node ChestObject);

/// <summary>The older panel, which counts the player's unopened chests of each kind.</summary>
public sealed class ChestPanel(PlayfabData _hub, IReadOnlyList<ChestIcon> _icons) : Service<ChestPanel>
{
    private const float RedrawDelay = 0.1f;

    public bool HaveChest => Enum.GetValues<ChestType>().Sum(CountOf) > 0;

    public void UpdateData()
    {
        foreach (var icon in _icons)
        {
            icon.Title.Text = $"{icon.Type}: {CountOf(icon.Type)}";
            icon.Button.Interactable = CountOf(icon.Type) > 0;
        }
    }

    /// <summary>
    /// Hides the first matching icon's chest object and leaves the counts alone; a type without an
    /// icon does nothing.
    /// </summary>
    public void OpenChest(ChestType type) => _icons.FirstOrDefault(icon => icon.Type == type)?.ChestObject.Hide();

    protected override void OnCreate()
    {
        Register();
        ListenAlways(_hub.InventoryReceived, _ => UpdateData());
    }

    protected override void OnEnable() => Invoke(UpdateData, RedrawDelay);

    /// <summary>
    /// Any type besides Wooden and Silver is counted as golden.
    /// </summary>
    private int CountOf(ChestType type) => type switch
    {
        ChestType.Wooden => _hub.WoodenChestCount,
        ChestType.Silver => _hub.SilverChestCount,
        _ => _hub.GoldenChestCount,
    };
}
