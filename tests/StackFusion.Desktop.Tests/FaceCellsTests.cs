/*
 * Checks which cell FaceCells gives a face and whether that cell must be painted, across numbered
 * batches. Of the four cells, 0 answers for null, so three are left for faces to share.
 */
using StackFusion.Desktop.World;

namespace StackFusion.Desktop.Tests;

/// <summary>The cells of the cubes' atlas, of which the first is kept for a cube without a face.</summary>
public sealed class FaceCellsTests
{
    private readonly FaceCells<string> _cells = new(4);

    [Fact]
    public void A_face_keeps_its_cell_and_is_painted_once()
    {
        Assert.Equal((0, false), _cells.Find(null, batch: 1));
        Assert.Equal((1, true), _cells.Find("2", batch: 1));
        Assert.Equal((2, true), _cells.Find("4", batch: 1));
        Assert.Equal((1, false), _cells.Find("2", batch: 2));
        Assert.Equal((0, false), _cells.Find(null, batch: 2));
    }

    [Fact]
    public void A_new_face_takes_the_cell_used_longest_ago_and_the_old_face_must_be_painted_again()
    {
        _cells.Find("2", batch: 1);
        _cells.Find("4", batch: 2);
        _cells.Find("8", batch: 3);
        _cells.Find("2", batch: 4);

        // Cells 1, 2 and 3 were last used in batches 4, 2 and 3, so "16" displaces "4" from cell
        // 2, and "4" then displaces "8" from cell 3.
        Assert.Equal((2, true), _cells.Find("16", batch: 5));
        Assert.Equal((3, true), _cells.Find("4", batch: 6));
        Assert.Equal((1, false), _cells.Find("2", batch: 6));
    }

    [Fact]
    public void While_every_cell_holds_a_face_of_the_batch_none_is_given_until_the_next_batch()
    {
        _cells.Find("2", batch: 1);
        _cells.Find("4", batch: 1);
        _cells.Find("8", batch: 1);

        Assert.Null(_cells.Find("16", batch: 1));
        Assert.Equal((1, false), _cells.Find("2", batch: 1));
        // All three cells tie at batch 1, and the lowest is expected although "2" was looked up
        // last.
        Assert.Equal((1, true), _cells.Find("16", batch: 2));
    }
}
