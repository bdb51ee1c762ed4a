using StackFusion.Game.Backend.Items;

namespace StackFusion.Game.Market.Picker;

/// <summary>The picker's order: by name whenever it opens, or by collection.</summary>
public sealed class SkinFilter(Dropdown _filterDropDown) : Component
{
    public Signal Changed { get; } = new();

    /// <summary>By first letter, then by the number after the dash; a name without one comes last.</summary>
    public static IReadOnlyList<Skin> FilterByName(IEnumerable<Skin> skins) =>
        [.. skins.OrderBy(skin => (byte)skin.Name.FirstOrDefault()).ThenBy(skin => NumberIn(skin.Name))];

    public static IReadOnlyList<Skin> FilterByCollection(IEnumerable<Skin> skins) =>
        [.. skins.OrderBy(skin => skin.Collection).ThenBy(skin => skin.Name.Length)];

    public IReadOnlyList<Skin> Sort(IEnumerable<Skin> skins) =>
        _filterDropDown.Value == 0 ? FilterByName(skins) : FilterByCollection(skins);

    protected override void OnEnable()
    {
        _filterDropDown.Value = 0;
        Listen(_filterDropDown.Changed, _ => Changed.Raise());
    }

    private static int NumberIn(string name) =>
        name.Split('-') is [_, var digits, ..] && int.TryParse(digits, out var number) ? number : int.MaxValue;
}
