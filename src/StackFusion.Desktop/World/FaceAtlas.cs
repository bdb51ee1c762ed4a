using Raylib_cs;
using StackFusion.Desktop.Painting;
using StackFusion.Engine.Resources;

namespace StackFusion.Desktop.World;

/// <summary>
/// The cubes' faces side by side in one texture, so that cubes with different faces are drawn together. The first
/// cell is white, for a cube without a face.
/// </summary>
internal sealed unsafe class FaceAtlas : IDisposable
{
    private const int Columns = 6;
    private const int Rows = 4;

    private readonly FaceCells<Sprite> _cells = new(Columns * Rows);
    private Texture2D _texture;

    public uint TextureId => _texture.Id;

    /// <summary>A cell's size, in the texture's units.</summary>
    public static Vector2 CellSize => new(1f / Columns, 1f / Rows);

    /// <summary>Half a pixel, in a cell's own units: no sample goes nearer to the edge, so none takes a neighbour's.</summary>
    public float Inset => 0.5f * Columns / _texture.Width;

    /// <summary>Gives the cells the side asked for; a new side is painted anew.</summary>
    /// <returns>Whether the cells are new.</returns>
    public bool Prepare(int side)
    {
        if (_texture.Id != 0 && _texture.Width == side * Columns)
        {
            return false;
        }

        Dispose();
        _texture = new Texture2D
        {
            Id = Rlgl.LoadTexture(null, side * Columns, side * Rows, PixelFormat.UncompressedR8G8B8A8, 1),
            Width = side * Columns,
            Height = side * Rows,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        Raylib.SetTextureFilter(_texture, TextureFilter.Bilinear);
        var white = new uint[side * side];
        Array.Fill(white, uint.MaxValue);
        Raylib.UpdateTextureRec(_texture, CellArea(0), white);
        return true;
    }

    /// <summary>
    /// The corner of the face's cell, painting it there if need be; none while every cell holds a face of the batch
    /// being gathered, which must then be drawn first.
    /// </summary>
    public Vector2? Find(Sprite? face, long batch)
    {
        if (_cells.Find(face, batch) is not { } found)
        {
            return null;
        }

        var (cell, isNew) = found;
        if (isNew)
        {
            var area = CellArea(cell);
            using var bitmap = SpritePainter.Paint(face!, (int)area.Width, (int)area.Height);
            Raylib.UpdateTextureRec(_texture, area, (void*)bitmap.GetPixels());
        }

        return new Vector2(cell % Columns, cell / Columns) * CellSize;
    }

    public void Dispose()
    {
        Raylib.UnloadTexture(_texture);
        _texture = default;
        _cells.Clear();
    }

    private Rectangle CellArea(int cell)
    {
        var side = _texture.Width / Columns;
        return new Rectangle(cell % Columns * side, cell / Columns * side, side, side);
    }
}
