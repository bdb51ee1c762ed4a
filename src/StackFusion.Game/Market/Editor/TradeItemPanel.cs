using StackFusion.Game.Backend.Items;
using StackFusion.Game.Shop.Cells;

namespace StackFusion.Game.Market.Editor;

/// <summary>Slots that the player fills with skins, and the skins chosen so far in the order of choice.</summary>
public abstract class TradeItemPanel : Component
{
    private readonly List<SkinCell> _skinCells = [];
    private readonly List<Skin> _skins = [];

    /// <summary>Raise it to have a slot take the skin of a picked cell.</summary>
    public Signal<(SkinCell Slot, SkinCell Picked)> UpdatedSkinList { get; } = new();

    public Signal<Skin> RemovedSkin { get; } = new();

    public Signal Changed { get; } = new();

    public IReadOnlyList<SkinCell> SkinCells => _skinCells;

    public IReadOnlyList<Skin> Skins => _skins;

    public IReadOnlyList<string> SkinIds => [.. _skins.Select(GetId)];

    /// <summary>An owned skin goes by its instance id, and a catalog skin by its catalog id.</summary>
    public static string GetId(Skin skin) => skin.InstanceId ?? skin.Id;

    public void AddSlot(SkinCell slot)
    {
        slot.ResetCell();
        _skinCells.Add(slot);
    }

    public virtual void ResetPanel()
    {
        _skinCells.ForEach(slot => slot.ResetCell());
        _skins.Clear();
        Changed.Raise();
    }

    protected override void OnEnable()
    {
        Listen(UpdatedSkinList, cells => OnUpdateSkinList(cells.Slot, cells.Picked));
        Listen(RemovedSkin, OnRemoveSkin);
    }

    private void OnUpdateSkinList(SkinCell currentCell, SkinCell targetCell)
    {
        if (targetCell.Skin is not { } picked)
        {
            return;
        }

        // An emptied slot remembers its last skin, which another slot may be showing by now.
        if (currentCell is { IsFilled: true, Skin: { } replaced })
        {
            RemovedSkin.Raise(replaced);
        }

        _skins.Add(picked);
        currentCell.Fill(picked);
        Changed.Raise();
    }

    private void OnRemoveSkin(Skin skin)
    {
        _skins.Remove(skin);
        Changed.Raise();
    }
}

/// <summary>The player's own skins that a new offer gives away.</summary>
public sealed class OfferingItemPanel : TradeItemPanel;
