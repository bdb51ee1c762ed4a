/*
 * Builds the picture of a wheel and keeps the cells that its prizes go into. The constructor makes
 * one cell per sector and sorts it into one of two lists by kind. A Wheel then fills the cells
 * through InitCells, turns Disc, looks up the granted prize with Find and calls Celebrate once it
 * has stopped on it.
 */
using StackFusion.Game.Chests.Shows;
using StackFusion.Game.Shop.Cells;
using StackFusion.Protocol.Economy;

namespace StackFusion.Game.Events.Wheels.Discs;

/// <summary>What is seen of a wheel: its disc with a cell in every sector, the pointer and the light.</summary>
public sealed class WheelFace : Widget
{
    public const float SectorAngle = 360f / Sectors;

    private const int Sectors = SpinRewards.FragmentCells + SpinRewards.CurrencyCells;
    private const float Diameter = 496;
    private const float CellRadius = 150;

    /// <summary>
    /// The number of entries must agree with SpinRewards.CurrencyCells: the total of sectors comes
    /// from the constants, but this list decides which of them hold currency, and the rest become
    /// key fragments.
    /// </summary>
    private static readonly int[] CurrencySectors = [0, 3, 5];

    private readonly List<KeyFragmentCell> _keyFragmentCells = [];
    private readonly List<CurrencyBundleCell> _currencyContentCells = [];
    private readonly ParticleSystem _sparkles = Ui.Sparkles(150);
    private readonly Image _spot;

    /// <param name="sprite">The name of the disc's picture.</param>
    public WheelFace(string sprite, Color light)
    {
        // Sits at the top, where the winning cell comes to rest, and stays invisible until
        // Celebrate.
        _spot = ShowArt.Glow(220, light.Lighter(0.5f)).At(Anchor.Center, 0, -CellRadius).Set(it => it.Alpha = 0);
        // Sector also adds each cell to its list, so this sequence must be walked just once, or
        // the lists would hold cells twice.
        Disc = Ui.Picture($"Sprites/Wheels/{sprite}", Diameter)
            .Containing(Enumerable.Range(0, Sectors).Select(Sector));
        var pointer = Ui.Picture("Sprites/Wheels/Pointer", 64).Tall(80).Named("Pointer").At(Anchor.Top, 0, -24);
        var halo = ShowArt.Glow(860, light);

        // Spot, pointer and sparkles are siblings of the disc, not its children, so they keep
        // their place while it turns.
        this.Sized(Diameter)
            .Containing(halo, Ui.Spotlight(Disc, 760), _spot, pointer, _sparkles.At(Anchor.Center, 0, -CellRadius))
            .With(new WheelEffects(Disc, pointer, halo));
    }

    /// <summary>The part that turns.</summary>
    public Widget Disc { get; }

    public IReadOnlyList<KeyFragmentCell> KeyFragmentCells => _keyFragmentCells;

    public IReadOnlyList<CurrencyBundleCell> CurrencyContentCells => _currencyContentCells;

    /// <summary>The cell of a prize. Its object is turned by the angle of its sector.</summary>
    public ItemCell? Find(string id) =>
        _keyFragmentCells.Concat<ItemCell>(_currencyContentCells).FirstOrDefault(cell => cell.Item?.Id == id);

    /// <summary>Lights up the cell under the pointer.</summary>
    public void Celebrate()
    {
        _sparkles.Play();
        _spot.Tween(0.7f, 0, 1.5f, alpha => _spot.Alpha = alpha).InRealTime();
    }

    private Widget Sector(int index)
    {
        var (icon, amount) = (Ui.Picture(72), Ui.Strong().Shadowed());
        var prize = Ui.Column(0, Ui.Stack(ShowArt.Glow(120, Palette.Ink.Faded(0.4f)), icon), amount).Hug();
        var sector = Ui.Stack(prize.At(Anchor.Center, 0, -CellRadius)).Fill();
        // Turning the whole sector swings its prize around the centre. Wheel reads this angle back
        // to find its target: index 2 lies at 90 degrees with sectors of 45, so the disc must turn
        // to 360 - 90 = 270 to bring it to the top.
        sector.Rotation = index * SectorAngle;
        if (CurrencySectors.Contains(index))
        {
            // Cells are added in order of index and InitCells takes the first empty one, so the
            // first three currency prizes land in sectors 0, 3 and 5.
            _currencyContentCells.Add(sector.Attach(new CurrencyBundleCell(icon, amount.Colored(Palette.Accent))));
        }
        else
        {
            _keyFragmentCells.Add(sector.Attach(new KeyFragmentCell(icon, amount)));
        }

        return sector;
    }
}
