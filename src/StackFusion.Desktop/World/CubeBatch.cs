/*
 * Gathers cubes as plain vertices in _vertices and draws them with one call. A frame goes Begin,
 * which sets the camera's uniforms, then Add for each cube, then Draw, which uploads the first
 * _count vertices and empties the batch. Add itself calls Draw when the atlas has no cell free, so
 * a frame may take more than one draw. The vertex array and buffer in OpenGL are made by Reserve
 * when first needed and replaced when too small.
 */
using System.Runtime.InteropServices;
using Raylib_cs;
using StackFusion.Engine.Resources;
using Color = StackFusion.Engine.Drawing.Color;

namespace StackFusion.Desktop.World;

/// <summary>
/// The cubes of a frame, handed to OpenGL in one draw. Software OpenGL spends more on each draw's state than on a
/// cube's pixels, so every corner carries its cube's placement, tint and face instead.
/// </summary>
internal sealed unsafe partial class CubeBatch : IDisposable
{
    private const int FrontFaces = 0;
    private const int BackFaces = 1;
    private const int Floats = 0x1406;
    private const int Bytes = 0x1401;

    private readonly Shader _shader = CubeShader.Load();
    private readonly FaceAtlas _faces = new();
    private readonly (Vector3 Position, Vector3 Normal)[] _box = BoxCorners();
    private readonly int _viewProjection;
    private readonly int _eye;
    private readonly int _focalLength;
    private readonly int _inset;
    private CubeVertex[] _vertices = [];
    private int _count;
    /// <summary>
    /// Numbers the batch being gathered. The atlas is given it with each face, and so can tell
    /// cells that waiting cubes still use from those free to be repainted.
    /// </summary>
    private long _batch = 1;
    private uint _array;
    private uint _buffer;
    private int _capacity;

    public CubeBatch()
    {
        _viewProjection = Raylib.GetShaderLocation(_shader, "viewProjection");
        _eye = Raylib.GetShaderLocation(_shader, "eye");
        _focalLength = Raylib.GetShaderLocation(_shader, "focalLength");
        _inset = Raylib.GetShaderLocation(_shader, "inset");
        var cellSize = Raylib.GetShaderLocation(_shader, "cellSize");
        Raylib.SetShaderValue(_shader, cellSize, FaceAtlas.CellSize, ShaderUniformDataType.Vec2);
    }

    /// <param name="faceSide">About as many pixels as the nearest cube is wide.</param>
    public void Begin(in Matrix4x4 viewProjection, Vector3 eye, float focalLength, int faceSide)
    {
        // The inset is half a pixel as a share of the side, 0.5 / 64 = 0.0078 for 64 pixels, so it
        // changes only with new cells. A new side also empties the atlas, and cubes still waiting
        // would point at lost faces; the batch must be empty here.
        if (_faces.Prepare(faceSide))
        {
            Raylib.SetShaderValue(_shader, _inset, _faces.Inset, ShaderUniformDataType.Float);
        }

        Raylib.SetShaderValueMatrix(_shader, _viewProjection, viewProjection);
        Raylib.SetShaderValue(_shader, _eye, eye, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(_shader, _focalLength, focalLength, ShaderUniformDataType.Float);
    }

    public bool IsEmpty => _count == 0;

    public void Add(in Matrix4x4 toWorld, Sprite? face, Color tint)
    {
        if (_faces.Find(face, _batch) is not { } corner)
        {
            // Once the waiting cubes are drawn and _batch has moved on, their cells may be taken
            // over, so the second Find has room.
            Draw();
            corner = _faces.Find(face, _batch)!.Value;
        }

        if (_count + _box.Length > _vertices.Length)
        {
            // A cube takes 36 vertices, so the array grows 0, 36, 72, 144; the first term of Max
            // covers the empty array, where doubling gives nothing.
            Array.Resize(ref _vertices, Math.Max(_count + _box.Length, 2 * _vertices.Length));
        }

        var color = new Raylib_cs.Color(tint.R, tint.G, tint.B, tint.A);
        foreach (var (position, normal) in _box)
        {
            _vertices[_count++] = new CubeVertex(position, normal, toWorld, corner, color);
        }
    }

    /// <summary>Draws what has been added, over whatever Raylib's own batch holds.</summary>
    public void Draw()
    {
        Rlgl.DrawRenderBatchActive();
        if (_count == 0)
        {
            return;
        }

        Reserve(_count);
        Rlgl.EnableShader(_shader.Id);
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(_faces.TextureId);
        Rlgl.EnableVertexArray(_array);
        fixed (CubeVertex* vertices = _vertices)
        {
            Rlgl.UpdateVertexBuffer(_buffer, vertices, _count * sizeof(CubeVertex), 0);
        }

        // Raylib winds its cube for a right-handed space.
        Rlgl.SetCullFace(FrontFaces);
        rlDrawVertexArray(0, _count);
        Rlgl.SetCullFace(BackFaces);
        Rlgl.DisableVertexArray();
        Rlgl.DisableTexture();
        Rlgl.DisableShader();
        (_count, _batch) = (0, _batch + 1);
    }

    public void Dispose()
    {
        Release();
        _faces.Dispose();
        Raylib.UnloadShader(_shader);
    }

    private static (Vector3, Vector3)[] BoxCorners()
    {
        var mesh = Raylib.GenMeshCube(1, 1, 1);
        try
        {
            // Raylib's cube shares its corners through indices. They are spelled out here, three
            // for each of twelve triangles, so that the draw needs no index buffer. The spread
            // copies everything before the mesh is unloaded.
            return [.. Enumerable.Range(0, mesh.TriangleCount * 3).Select(i => mesh.Indices[i]).Select(corner => (
                new Vector3(mesh.Vertices[3 * corner], mesh.Vertices[3 * corner + 1], mesh.Vertices[3 * corner + 2]),
                new Vector3(mesh.Normals[3 * corner], mesh.Normals[3 * corner + 1], mesh.Normals[3 * corner + 2])))];
        }
        finally
        {
            Raylib.UnloadMesh(mesh);
        }
    }

    private void Reserve(int vertices)
    {
        if (vertices <= _capacity)
        {
            return;
        }

        Release();
        _capacity = Math.Max(vertices, 2 * _capacity);
        _array = Rlgl.LoadVertexArray();
        // The vertex array has to be bound while the attributes are set, since it is what
        // remembers them and the buffer they read from.
        Rlgl.EnableVertexArray(_array);
        _buffer = Rlgl.LoadVertexBuffer(null, _capacity * sizeof(CubeVertex), true);
        Attribute("vertexPosition", 3, Floats, nameof(CubeVertex.Position));
        Attribute("vertexNormal", 3, Floats, nameof(CubeVertex.Normal));
        for (var column = 0; column < 4; column++)
        {
            // A mat4 input fills four vec4 slots, so its columns are set one by one, 16 bytes
            // apart: at 24, 40, 56 and 72 in the vertex.
            Attribute($"placement{column}", 4, Floats, nameof(CubeVertex.Placement), 16 * column);
        }

        Attribute("faceCorner", 2, Floats, nameof(CubeVertex.Face));
        Attribute("vertexColor", 4, Bytes, nameof(CubeVertex.Tint));
        Rlgl.DisableVertexArray();
    }

    private void Attribute(string name, int size, int type, string field, int within = 0)
    {
        var location = Raylib.GetShaderLocationAttrib(_shader, name);
        // An input that the linked shader does not use has the location -1, and must not be cast
        // to a slot number.
        if (location >= 0)
        {
            var offset = (int)Marshal.OffsetOf<CubeVertex>(field) + within;
            Rlgl.SetVertexAttribute((uint)location, size, type, type == Bytes, sizeof(CubeVertex), offset);
            Rlgl.EnableVertexAttribute((uint)location);
        }
    }

    private void Release()
    {
        if (_array != 0)
        {
            rlUnloadVertexBuffer(_buffer);
            rlUnloadVertexArray(_array);
            (_array, _buffer, _capacity) = (0, 0, 0);
        }
    }

    // Raylib-cs leaves these out.
    [LibraryImport(Raylib.NativeLibName)]
    private static partial void rlDrawVertexArray(int offset, int count);

    [LibraryImport(Raylib.NativeLibName)]
    private static partial void rlUnloadVertexArray(uint id);

    [LibraryImport(Raylib.NativeLibName)]
    private static partial void rlUnloadVertexBuffer(uint id);

    /// <summary>A corner of a cube in its own space, with the whole cube's placement, a row of it per column.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct CubeVertex(
        Vector3 position, Vector3 normal, in Matrix4x4 placement, Vector2 face, Raylib_cs.Color tint)
    {
        /// <summary>
        /// Attribute looks these fields up by name, and their order fixes the offsets: 0, 12, 24,
        /// 88 and 96, with 100 bytes from one vertex to the next.
        /// </summary>
        public readonly Vector3 Position = position;
        public readonly Vector3 Normal = normal;
        /// <summary>
        /// Rows turn into the shader's columns, so the translation must be in the last row, which
        /// the shader reads as the cube's centre.
        /// </summary>
        public readonly Matrix4x4 Placement = placement;
        public readonly Vector2 Face = face;
        public readonly Raylib_cs.Color Tint = tint;
    }
}
