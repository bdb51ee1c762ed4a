using Raylib_cs;

namespace StackFusion.Desktop.World;

/// <summary>A unit cube with rounded edges. Each side carries the whole picture, out to the middle of its edges.</summary>
internal static class CubeMesh
{
    public const float Radius = 0.12f;

    private const float Flat = 0.5f - Radius;

    // Each side's half of an edge is two strips of 22.5 degrees.
    private static readonly float Halfway = Flat + Radius * MathF.Tan(MathF.PI / 8);
    private static readonly float[] Lines = [-0.5f, -Halfway, -Flat, Flat, Halfway, 0.5f];

    // Where the picture's right and top edges lie: upright on the sides, and facing the player on top.
    private static readonly (Vector3 Right, Vector3 Up)[] Sides =
    [
        (Vector3.UnitX, Vector3.UnitZ), (Vector3.UnitX, -Vector3.UnitZ),
        (Vector3.UnitX, Vector3.UnitY), (-Vector3.UnitX, Vector3.UnitY),
        (Vector3.UnitZ, Vector3.UnitY), (-Vector3.UnitZ, Vector3.UnitY),
    ];

    public static Mesh Load()
    {
        var count = Lines.Length;
        var vertices = (
            from side in Sides
            from y in Lines
            from x in Lines
            let sharp = Vector3.Cross(side.Up, side.Right) / 2 + side.Right * x + side.Up * y
            let core = Vector3.Clamp(sharp, new Vector3(-Flat), new Vector3(Flat))
            let normal = Vector3.Normalize(sharp - core)
            select (Position: core + normal * Radius, Normal: normal, Uv: new Vector2(0.5f + x, 0.5f - y))).ToList();
        var indices = (
            from side in Enumerable.Range(0, Sides.Length)
            from row in Enumerable.Range(0, count - 1)
            from column in Enumerable.Range(0, count - 1)
            from corner in (int[])[0, 1, count + 1, 0, count + 1, count]
            select (ushort)((side * count + row) * count + column + corner)).ToList();

        var mesh = new Mesh(vertices.Count, indices.Count / 3);
        mesh.AllocVertices();
        mesh.AllocNormals();
        mesh.AllocTexCoords();
        mesh.AllocIndices();
        vertices.ConvertAll(vertex => vertex.Position).CopyTo(mesh.VerticesAs<Vector3>());
        vertices.ConvertAll(vertex => vertex.Normal).CopyTo(mesh.NormalsAs<Vector3>());
        vertices.ConvertAll(vertex => vertex.Uv).CopyTo(mesh.TexCoordsAs<Vector2>());
        indices.CopyTo(mesh.IndicesAs<ushort>());
        Raylib.UploadMesh(ref mesh, false);
        return mesh;
    }
}
