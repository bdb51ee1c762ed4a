using StackFusion.Game.Backend.Items;

namespace StackFusion.Game.Market.Picker;

/// <summary>The picker's order: by name whenever it opens, or by collection.</summary>
public sealed class SkinFilter(Dropdown _filterDropDown) : Component
{
    public Signal Changed { get; } = new();

    /// <summary>Raise it with the skins to sort.</summary>
    public Signal<IEnumerable<Skin>> OnSkinsFiltered { get; } = new();

    public IReadOnlyList<Skin> FilteredSkins { get; private set; } = [];

    /// <summary>By first letter, then by the number after the dash; a name without one comes last.</summary>
    public static IReadOnlyList<Skin> FilterByName(IEnumerable<Skin> skins) =>
        [.. skins.OrderBy(skin => (byte)skin.Name.FirstOrDefault()).ThenBy(skin => NumberIn(skin.Name))];

    public static IReadOnlyList<Skin> FilterByCollection(IEnumerable<Skin> skins) =>
        [.. skins.OrderBy(skin => skin.Collection).ThenBy(skin => skin.Name.Length)];

    protected override void OnEnable()
    {
        Listen(OnSkinsFiltered, OnSkinsFilter);
        Listen(_filterDropDown.Changed, _ => Changed.Raise());
        ResetFilter();
    }

    private static int NumberIn(string name) =>
        name.Split('-') is [_, var digits, ..] && int.TryParse(digits, out var number) ? number : int.MaxValue;

    private void ResetFilter() => _filterDropDown.Value = 0;

    private void OnSkinsFilter(IEnumerable<Skin> skins) =>
        FilteredSkins = _filterDropDown.Value == 0 ? FilterByName(skins) : FilterByCollection(skins);
}
