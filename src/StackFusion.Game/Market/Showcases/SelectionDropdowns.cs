namespace StackFusion.Game.Market.Showcases;

/// <summary>A sort choice that goes back to its first option whenever it is hidden.</summary>
public abstract class SelectionDropdown(Dropdown _dropdown) : Component
{
    public Signal Changed { get; } = new();

    protected int Option => _dropdown.Value;

    protected override void OnEnable() => Listen(_dropdown.Changed, _ => Changed.Raise());

    protected override void OnDisable() => _dropdown.Value = 0;
}

/// <summary>Chooses a <see cref="Showcases.SortingType"/>.</summary>
public sealed class SelectionTypeDropdown(Dropdown dropdown) : SelectionDropdown(dropdown)
{
    public SortingType SortingType => (SortingType)Option;
}

/// <summary>Chooses a <see cref="Showcases.SortingDirection"/>.</summary>
public sealed class SelectionDirectionDropdown(Dropdown dropdown) : SelectionDropdown(dropdown)
{
    public SortingDirection SortingDirection => (SortingDirection)Option;
}
