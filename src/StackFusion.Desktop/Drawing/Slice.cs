using StackFusion.Desktop.Painting;

namespace StackFusion.Desktop.Drawing;

/// <summary>One of the three stretches of a box along an axis: where it lies in the tile, and where it goes.</summary>
internal readonly record struct Slice(float From, float FromLength, float To, float ToLength)
{
    /// <summary>A box that is not stretched along an axis is drawn there in one piece, which costs a third.</summary>
    public static int CountOf(float copies) => copies > 0 ? 3 : 1;

    /// <param name="index">0 before the middle pixel, 1 for its copies, 2 from the middle pixel on.</param>
    /// <param name="copies">How many more times the middle pixel is drawn.</param>
    public static Slice Of(int index, float tileLength, int middle, float copies)
    {
        if (copies <= 0)
        {
            return new Slice(0, tileLength, -Bitmaps.Margin, tileLength);
        }

        var before = Bitmaps.Margin + middle;
        return index switch
        {
            0 => new Slice(0, before, -Bitmaps.Margin, before),
            1 => new Slice(before + 0.5f, 0, middle, copies),
            _ => new Slice(before, tileLength - before, middle + copies, tileLength - before),
        };
    }
}
