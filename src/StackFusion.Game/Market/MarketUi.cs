using StackFusion.Game.Shop.Cells;

namespace StackFusion.Game.Market;

/// <summary>What the market's screens share.</summary>
public static class MarketUi
{
    private const float UnavailableAlpha = 0.5f;

    /// <summary>A skin over its name.</summary>
    public static SkinCell SkinPicture(float size)
    {
        var (icon, title) = (Ui.Picture(size), Ui.Strong());
        return Ui.Column(Space.Tight, icon, title).Attach(new SkinCell(title, icon));
    }

    /// <summary>A list with what it shows in place of rows.</summary>
    public static Widget ListOr(ScrollView list, Widget emptyState) => Ui.Stack(list, emptyState.Hidden()).Fill();

    public static void SetAvailable(this Widget group, bool available) =>
        (group.Interactable, group.Alpha) = (available, available ? 1 : UnavailableAlpha);

    /// <summary>A field for a number, too short for one that would overflow.</summary>
    public static TextField NumberField(string placeholderKey) => Ui.Field(placeholderKey).Set(it => it.MaxLength = 9);

    /// <summary>What a number field holds; 0 for anything but a whole number.</summary>
    public static int WholeNumber(string text) => int.TryParse(text, out var number) ? number : 0;
}
