using StackFusion.Game.Backend.Items;
using StackFusion.Game.Shell.Lists;

namespace StackFusion.Game.Shop.Cells;

/// <summary>A skin, or an empty slot that waits for one.</summary>
/// <param name="_addingImage">Shown only while the slot is empty.</param>
/// <param name="_resetCellButton">Shown only while the slot is filled.</param>
public sealed class SkinCell(Label _title, Image icon, Node? _addingImage = null, Node? _resetCellButton = null)
    : ItemCell<Skin>(icon)
{
    /// <summary>The skin shown last; emptying the slot keeps it.</summary>
    public Skin? Skin => Drawn;

    public bool IsFilled => Icon.ActiveSelf;

    public override void Fill(Content? content)
    {
        SetFilled(true);
        base.Fill(content);
    }

    public void ResetCell() => SetFilled(false);

    protected override void Draw(Skin item) => AddText(_title, item.Name);

    private void SetFilled(bool filled)
    {
        _addingImage?.SetActive(!filled);
        _resetCellButton?.SetActive(filled);
        _title.SetActive(filled);
        Icon.SetActive(filled);
    }
}
